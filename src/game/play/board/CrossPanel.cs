using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Play.Events;

namespace Versewheel.Play.Board;

/// <summary>
/// The board of the main levels. On the frontier level it carries a butterfly, an eddy or a coin bag.
/// </summary>
public sealed partial class CrossPanel : ACrossPanel
{
    private bool _canFunnyAnswered;
    private bool _canFunnyAnswerFinished;

    private static GuideInfo ShownGuides => PlayerDataManager.guideInfo;

    public override void Init(LevelBean? level, bool canScore)
    {
        isLatest = level is not null && LevelManager.instance.IsLatestLevel(level);
        base.Init(level, canScore);
    }

    protected override void RegistEvent()
    {
        base.RegistEvent();
        this.Listen<ButterflyEvent>(OnButterflyEvent);
    }

    // The gates stay open once passed, because the eddy can take the counts below the restored number again.
    protected override void Answered(bool answer, AnswerEvent answerEvent)
    {
        if (answer)
        {
            if (_canFunnyAnswered || answeredCount > restoreAnsweredCount)
                WarnOfEbby();
            _canFunnyAnswered |= answeredCount >= restoreAnsweredCount;
            return;
        }

        if (_canFunnyAnswerFinished || answerFinishedCount > restoreAnsweredCount)
        {
            StepEbby();
            StepBag();
        }

        _canFunnyAnswerFinished |= answerFinishedCount >= restoreAnsweredCount;
        EndFalseWarning();
    }

    protected override void OnHintClick() => ShownGuides.showInitialPropGuide = true;

    protected override void OnFingerClick() => ShownGuides.showFingerGuide = true;

    protected override void OnLeafClick() => ShownGuides.showLeafGuide = true;

    protected override string GetFunnyInfo() => PlayerDataManager.levelInfo.funnyInfo;

    protected override void UpdateFunnyInfo() =>
        PlayerDataManager.levelInfo.funnyInfo = funnyInfoBean?.ToString() ?? "";

    protected override bool CheckFunny(int funnyType)
    {
        // The level data counts the kinds from 1.
        var type = (FunnyInfoBean.Type)(funnyType - 1);
        if (type is not (FunnyInfoBean.Type.Butterfly or FunnyInfoBean.Type.Ebby or FunnyInfoBean.Type.Bag))
            return false;

        RequireFunny(type);
        return true;
    }

    protected override void InitFunnyView()
    {
        var cell = funnyInfoBean switch
        {
            { type: FunnyInfoBean.Type.Butterfly } => GetFunnyBoxView(),
            { type: FunnyInfoBean.Type.Ebby } state => InitEbby(state),
            { type: FunnyInfoBean.Type.Bag } state => InitBag(state),
            _ => null,
        };
        if (cell is not null)
            PlayFunnyShowSound();
    }

    private void OnButterflyEvent(ButterflyEvent butterfly)
    {
        // A butterfly on the last word leaves after the state was dropped.
        if (funnyInfoBean is not { } state)
            return;

        state.position = null;
        GetFunnyBoxView();
    }
}
