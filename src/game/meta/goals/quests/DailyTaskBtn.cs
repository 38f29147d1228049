/*
 * Keeps the quest entry's dot and effect in step with what can be claimed, and runs the guide that
 * points at it. The dot is worked out on creation and again on each quest clean or complete event.
 * ShowGuideIfNeed opens the guide and raises the entry, while ChangeToDefault closes it and undoes
 * the raise, or does nothing when no guide is held.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Meta.Goals.Quests;

/// <summary>
/// The side menu's entry to the daily quests: a red dot while something can be claimed, and a guide once.
/// </summary>
public sealed partial class DailyTaskBtn : LeftMenuEntranceBtn
{
    private QuestGuideDialog? _guideDialog;

    public DailyTaskBtn() => menuType = MenuType.DailyTask;

    private static bool IsClaimable
    {
        get
        {
            var manager = DailyTaskManager.instance;
            return manager.currentTaskInfo.CanReceive() || manager.lastReceiveTaskInfo is not null;
        }
    }

    public void CheckDot() => _redDot.Active = _effect.Active = IsClaimable;

    /// <returns>Whether the guide was opened.</returns>
    public bool ShowGuideIfNeed()
    {
        var guides = PlayerDataManager.guideInfo;
        if (!IsClaimable || PlayerDataManager.statusInfo.forbiddenGuideForThemeLevelPlan || guides.showDailyQuestGuide)
            return false;

        // Set before the dialog opens, so a second call returns false even if the callback below
        // has not run yet.
        guides.showDailyQuestGuide = true;
        DialogManager.instance.Open<QuestGuideDialog>(Const.Dialog.DAILY_QUEST_GUIDE, dialog =>
        {
            dialog.SetPosition(_guideAnchor.Position);
            _guideDialog = dialog;
            ChangeToGuide();
        });
        return true;
    }

    public void DisableGuide()
    {
        // With something to claim, the guide counts as seen even if it never opened, so
        // ShowGuideIfNeed will not open it later.
        if (IsClaimable)
            PlayerDataManager.guideInfo.showDailyQuestGuide = true;
        ChangeToDefault();
    }

    public void ChangeToGuide()
    {
        // Order 2 lifts the entry over the guide dialog, which draws at order 1 of the same layer.
        this.ChangeCanvasSorting(Const.Canvas.Layer.GUIDE, 2);
        ChangeRaycaster(true);
    }

    public void ChangeToDefault()
    {
        if (_guideDialog is null)
            return;

        _guideDialog.Close();
        _guideDialog = null;
        ChangeRaycaster(false);
        this.ChangeCanvasUnsorting();
    }

    public void ChangeRaycaster(bool isGuide)
    {
        if (isGuide)
            Node.GetOrAdd<HitTester>().Enabled = true;
        else
            this.RemoveComponent<HitTester>();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CheckDot();
        this.Listen<DailyTaskCleanEvent>(OnTaskChange);
        this.Listen<DailyTaskCompleteEvent>(OnTaskChange);
    }

    private void OnTaskChange<T>(T _) => CheckDot();
}
