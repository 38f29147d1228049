using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Play.Events;
using Versewheel.Play.Guides;

namespace Versewheel.Play.Board.Guides;

/// <summary>
/// Teaches the butterfly or the bee by asking for one word through its cell. It counts as seen once that is formed.
/// </summary>
[DialogTemplate(Const.Dialog.FUNNY_BUTTERFLY_GUIDE)]
public sealed class FunnyButterFlyGuideDialog : ConnectGuideDialog
{
    private string _hintKey = Const.TextKey.DLG_CONNECT_BUTTERFLY_GUIDE_HINT;
    private BoxView.Status _status = BoxView.Status.Butterfly;

    /// <summary>Over the top bar: the one place that the word can never be.</summary>
    protected override Place BubblePlace => Place.Top(0, -62, 696, 108);

    public void SetHintTextKey(BoxView.Status status, string textKey) => (_status, _hintKey) = (status, textKey);

    public override void Guide(string word) => AskFor(word, singleTransform, _hintKey);

    public override EAnswerType CheckAnswer(string word)
    {
        if (base.CheckAnswer(word) == EAnswerType.Error)
            return EAnswerType.Error;

        if (_status == BoxView.Status.Bee)
            PlayerDataManager.guideInfo.showDCBeeGuide = true;
        else
            PlayerDataManager.guideInfo.showButterFlyGuide = true;

        // A drag that began before the guide can end while it still opens, when a close would be ignored.
        if (dialogStatus == DialogStatus.Opened)
            this.Delay(0, Close);
        else
            OnOpend(_ => this.Delay(0, Close));
        return EAnswerType.Answer;
    }

    public override void AnalyticsGuideEvent(int step)
    {
    }

    protected override void OnCreated()
    {
        needGuideContinuous = false;
        base.OnCreated();
    }
}
