/*
 * Keeps the connect tutorial pointed at a word that is still open. A ConnectGuideEvent hands over
 * the dialog at the start and drops it at the close. In between, OnWordAnswered calls
 * UpdateGuideWord, which moves on to the next open word or closes the dialog.
 */
using Versewheel.Play.Guides;

namespace Versewheel.Play.Board;

// Leading the connect tutorial from word to word.
public abstract partial class ACrossPanel
{
    private ConnectGuideDialog? _connectGuideDialog;

    public void UnInitGuide() => _connectGuideDialog = null;

    private void OnConnectGuide(ConnectGuideEvent guide)
    {
        if (guide.type == ConnectGuideEvent.Type.OnStart)
        {
            _connectGuideDialog = guide.dialog;
            UpdateGuideWord();
        }
        else if (guide.type == ConnectGuideEvent.Type.OnClose)
        {
            UnInitGuide();
        }
    }

    private void UpdateGuideWord()
    {
        // This runs after every answered word, so it must do nothing when no tutorial is open.
        if (_connectGuideDialog is not { } dialog || !dialog.NeedGuideContinuous())
            return;

        if (crossWords.Find(word => !word.isAnswered) is { } next)
        {
            dialog.Guide(next.word);
            next.ChangeToGuide();
            return;
        }

        crossWords.ForEach(word => word.ChangeToDefault());
        dialog.Close();
    }
}
