using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Levels;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Scenes.Map.Menu;

/// <summary>The level map's side menu: three entries, and a drawer that shows the chosen one's panel.</summary>
public sealed partial class LeftPanel : Component
{
    private const float AutoOpenDelay = 0.6f;

    private LeftMenuEntranceBtn? _currentBtn;
    private Node? _currentPanel;
    private bool _dailyRewardPanelOpenAuto;

    public static void LogEvent(string category, string key)
    {
        var levels = LevelManager.instance;
        int number = levels.CurrentUnlockLevelBean() is { } level ? level.id + 1 : levels.allLevelCount;
        AnalyticsUtil.LogEvent(category, key, Words.CommonValue.VALUE_LEVEL.Format(number));
    }

    public void EntranceStop(bool atIn) => moveView.Stop(atIn);

    public void EntrancePlayOut(float delay = 0, Action? finish = null) => moveView.PlayOut(delay, finish);

    public void EntrancePlayIn(float delay = 0, Action? finish = null) => moveView.PlayIn(delay, finish, Ease.OutQuad);

    /// <summary>True when something opens by itself.</summary>
    public bool InitDailyTask()
    {
        dailyTaskBtn.Node.Active = true;
        return _dailyRewardPanelOpenAuto || ShowTaskGuide();
    }

    /// <summary>True when the sign-in panel is about to open by itself.</summary>
    public bool InitDailyReward()
    {
        dailyRewardBtn.Node.Active = true;
        _dailyRewardPanelOpenAuto = false;
        ShowDay();
        if (PlayerDataManager.signInInfo.shouldSignin && !PlayerDataManager.statusInfo.forbiddenGuideForThemeLevelPlan)
        {
            PlayerDataManager.statusInfo.dailyRewardPanelOpenAuto = _dailyRewardPanelOpenAuto = true;
            this.Delay(AutoOpenDelay, OpenDailyReward);
        }

        return _dailyRewardPanelOpenAuto;
    }

    public void OnMenuClick(LeftMenuEntranceBtn btn)
    {
        if (btn == _currentBtn)
        {
            OnPanelSwitch();
            return;
        }

        if (_currentBtn is null)
            OnPanelSwitch();

        SetEntries(LeftMenuEntranceBtn.Status.UnSelected);
        _currentBtn = btn;
        btn.status = LeftMenuEntranceBtn.Status.Selected;
        _currentPanel.Inactive();
        switch (btn.menuType)
        {
            case LeftMenuEntranceBtn.MenuType.DailyTask:
                _currentPanel = dailyTaskPanel;
                dailyTaskBtn.DisableGuide();
                LogEvent(Words.Level.SCR_LEVEL, Words.Level.KEY_CLICK_BTN_DAILY_QUEST);
                break;
            case LeftMenuEntranceBtn.MenuType.DailyReward:
                _currentPanel = dailyRewardPanel;
                LogEvent(Words.Level.SCR_LEVEL, Words.Level.KEY_CLICK_BTN_DAILY_REWARD);
                break;
            default:
                _currentPanel = themeListPanel;
                break;
        }

        _currentPanel.Active = true;
    }

    protected override void OnCreated()
    {
        bool isPastFirstLevel = LevelManager.instance.CurrentUnlockLevelBean() is not { id: 0 };
        dailyRewardBtn.Node.Active = isPastFirstLevel;
        dailyTaskBtn.Node.Active = isPastFirstLevel;

        // A map that goes straight on, or waits on an envelope that opens by itself, never checks the gift, and its
        // entry still shows.
        ShowDay();
    }

    // The day that is, or is about to be, collected.
    private void ShowDay()
    {
        var signIn = PlayerDataManager.signInInfo;
        if (signIn.signInDays == 0)
            signIn.CheckShouldSign();
        dailyRewardBtn.SetDay(signIn.signInDays + (signIn.shouldSignin ? 1 : 0));
    }

    private bool ShowTaskGuide() => dailyTaskBtn.ShowGuideIfNeed();

    private void OpenDailyReward()
    {
        // If the player got there first, no slide is left to clear the flag, and a second tap would close the menu.
        if (_panelStatus == MenuPanelStatus.Show)
            _dailyRewardPanelOpenAuto = false;

        if (_currentBtn != dailyRewardBtn)
            OnMenuClick(dailyRewardBtn);
    }

    private void SetEntries(LeftMenuEntranceBtn.Status status) =>
        shrinkBtn.status = dailyRewardBtn.status = dailyTaskBtn.status = status;
}
