/*
 * Shows a level's number and status, and turns taps into events. Init binds the bean and calls
 * UpdateStatus, which asks LevelManager and sets levelStatus, whose setter dresses the badge. The
 * list repeats UpdateStatus in its late update, so the badge follows the player's progress without
 * being told. A tap on an unselected level only asks the list to centre it; a tap on a selected,
 * unlocked one dispatches SelectedLevelClickEvent.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Levels;
using Versewheel.Play.Guides;
using Versewheel.Scenes.Map.List;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Scenes.Map.Items;

/// <summary>A level's numbered badge: locked, waiting to be played, or passed.</summary>
public sealed partial class LevelItemView : ALevelBaseItemView
{
    private const int FirstLevelGuideStep = 4;

    private LevelBean? _levelBean;
    private Node? _handAniObj;

    public override LevelStatus levelStatus
    {
        get;
        set
        {
            // Equal values are not skipped, because a reused badge may keep its status while its
            // colour changes.
            field = value;
            if (_levelBean is not null)
                Dress(value, _levelBean.color);
        }
    }

    public override void Init(ALevelItemViewWrapBean bean)
    {
        base.Init(bean);
        _levelBean = (LevelBean)((LevelContentWrapBean)bean).bean;
        text.Text = _levelBean.analyId;
        NameButton($"Level{_levelBean.analyId}");

        // A locked level is never scaled, and must not inherit the size of the level shown here before.
        contentTransform?.Scale = Vector2.One;
        // The hand belongs to the level shown before. It goes before UpdateStatus, which may spawn
        // one for the new level.
        RemoveHand();
        UpdateStatus();
    }

    public override void UpdateStatus()
    {
        var status = LevelManager.instance.GetLevelStatus(_levelBean);
        if (status != LevelStatus.Current)
        {
            levelStatus = status;
            return;
        }

        // Without an envelope the badge keeps the status it had.
        if (LevelManager.instance.GetEnvelope(_levelBean) is not { } envelope)
            return;

        // The frontier level stays locked until its envelope has been opened.
        bool isOpened = PlayerDataManager.levelInfo.unlockEnvelopeId >= envelope.id;
        // With unlockEnvelopeId 2, the frontier level of envelope 3 shows as locked; once the id
        // reaches 3 it becomes current.
        levelStatus = isOpened ? LevelStatus.Current : LevelStatus.Lock;
        // This runs again and again while the level is in sight, so ??= keeps it to a single hand.
        if (isOpened && !PlayerDataManager.guideInfo.showLevelGuide)
            _handAniObj ??= MapPieces.Spawn(Const.Resources.PRE_HAND_ANI, contentTransform?.Parent);
    }

    public override void OnClick()
    {
        // The increment stands first so that each tap counts, even on later days or on a locked
        // level; the equality picks out the second.
        if (++PlayerDataManager.eventRecord.levelItemCount == 2 && PlayerDataManager.timeInfo.isFirstDay)
            AnalyticsUtil.LogMilestone(Words.Optimization.GRT_1R_CLICK_2LEVEL_1D);

        // Must be recorded before RemoveHand clears the field, or the next UpdateStatus would
        // spawn the hand again.
        if (_handAniObj is not null)
            PlayerDataManager.guideInfo.showLevelGuide = true;

        RemoveHand();
        if (!isSelected)
        {
            base.OnClick();
        }
        else if (levelStatus != LevelStatus.Lock)
        {
            EventManager.instance.DispatchEvent(new SelectedLevelClickEvent(_levelBean));
            if (_levelBean is { id: 0 })
                GuideLog.PassedOnce(FirstLevelGuideStep);
        }
    }

    private void RemoveHand()
    {
        _handAniObj?.Destroy();
        _handAniObj = null;
    }
}
