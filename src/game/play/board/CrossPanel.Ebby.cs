using Versewheel.Play.Board.Specials;
using Versewheel.Play.Events;

namespace Versewheel.Play.Board;

// The eddy counts landed words down, and at zero swallows every ordinary letter, unless its cell is filled first.
public sealed partial class CrossPanel
{
    private BoxView? _ebbyBoxView;
    private BoxEbbyView? _ebbyView;

    /// <summary>Input is off because a swallowing is expected as soon as the word in the air lands.</summary>
    private bool _isWarning;

    protected override void CheckAnswer(string word)
    {
        // A drag begun before a swallowing can end during it, while the words still count letters they have lost.
        _ebbyView?.FinishDevouring();
        base.CheckAnswer(word);
    }

    private BoxView? InitEbby(FunnyInfoBean state)
    {
        if (state.count < 0 || GetFunnyBoxView() is not { } cell)
            return null;

        (_ebbyBoxView, _ebbyView) = (cell, cell.GetEbbyView());
        _ebbyView?.SetText(state.count);
        this.Listen<EbbyCollectEvent>(OnEbbyCollectEvent);
        return cell;
    }

    private void WarnOfEbby()
    {
        if (_ebbyView is null || answeredCount != GetFunnyCount())
            return;

        _isWarning = true;
        BoardInput.Hold();
    }

    /// <summary>The saved count and the saved grid can disagree, and then the swallowing never comes.</summary>
    private void EndFalseWarning()
    {
        if (!_isWarning || answerFinishedCount < answeredCount)
            return;

        _isWarning = false;
        BoardInput.Release();
    }

    private void StepEbby()
    {
        // Once its cell is answered the eddy is as good as caught, though that letter may land after this word.
        if (_ebbyBoxView is not { isAnswered: false })
            return;
        if (_ebbyView is not { } eddy || funnyInfoBean is not { count: > 0 } state)
            return;

        eddy.SetText(--state.count);
        if (state.count > 0)
        {
            UpdateFunnyInfo();
            return;
        }

        _isWarning = false;
        BoardInput.Hold();
        eddy.Devouring(
            () => EventManager.instance.DispatchEvent(new EbbyEvent(eddy.Node.Position)),
            () => FinishSwallowing(eddy, state));
    }

    private void FinishSwallowing(BoxEbbyView eddy, FunnyInfoBean state)
    {
        EventManager.instance.DispatchEvent(new EbbyEvent());
        var ordinary = crossWords.FindAll(word => word.IsOrdinary);
        answeredCount -= ordinary.Count(word => word.isAnswered);
        answerFinishedCount -= ordinary.Count(word => word.isAnswerFinished);
        ordinary.ForEach(word => word.CleanByEbby());

        state.count = GetFunnyCount() - crossWords.Count(word => word.isAnswered && !word.IsOrdinary);
        eddy.SetText(state.count);
        UpdateFunnyInfo();
        BoardInput.Release();
    }

    private void OnEbbyCollectEvent(EbbyCollectEvent caught)
    {
        if (funnyInfoBean is not { } state)
            return;

        _isWarning = false;
        BoardInput.Release();
        this.StopListening<EbbyCollectEvent>(OnEbbyCollectEvent);
        state.count = FunnyInfoBean.Finished;
        UpdateFunnyInfo();
        (funnyInfoBean, _ebbyBoxView, _ebbyView) = (null, null, null);
    }
}
