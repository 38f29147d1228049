/*
 * Shows one quest and acts on its button. Init sets the state and picks the open or claimed look;
 * OnClaimClick then either claims a finished quest or leads the player to a level. DoClaim
 * promises the rewards, announces the claim and hands over the items, in that order. It changes
 * the claimed flag but not the look, which follows from another Init.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Countdown;
using Versewheel.Floor.Hooks;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Coins;
using Versewheel.Floor.UI.Toasts;
using Versewheel.Levels;
using Versewheel.Levels.Backdrop;
using Versewheel.Meta.Goals;
using LevelData = Versewheel.Floor.Records.Rewards.TaskBeanData.LevelData;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Meta.Goals.Quests;

/// <summary>
/// One quest of the panel: its goal and progress and a button to play for it or claim it, or, once claimed, the wait
/// for tomorrow's.
/// </summary>
public sealed partial class DailyQuestItemView : Component
{
    /// <summary>
    /// Caps what DoClaim pays as well as what is shown: a third reward in a row would be neither.
    /// </summary>
    private const int ShownRewards = 2;

    private Action<DailyQuestItemView>? _startCountDown;

    public LevelData? levelData { get; private set; }

    public int progress { get; private set; }

    public bool claimed { get; private set; }

    public CountdownText countDown => _countDownText;

    /// <summary>
    /// False before Init has given a row. A claimed quest still counts as finished, so callers
    /// check claimed separately.
    /// </summary>
    private bool IsFinished => levelData is { } row && progress >= row.condition;

    /// <param name="startCountDown">Starts the item's countdown to the next quests, once it is shown.</param>
    public void Init(LevelData row, int progress, bool claimed, Action<DailyQuestItemView>? startCountDown)
    {
        (levelData, this.progress, this.claimed, _startCountDown) = (row, progress, claimed, startCountDown);
        _background.Sprite = claimed ? ClaimedBackground : OpenBackground;
        _iconBackground.Sprite = claimed ? ClaimedIconBackground : OpenIconBackground;
        _content.Active = _levelBackground.Node.Active = _questIcon.Node.Active = !claimed;
        _claimedMark.Active = _countDownText.Node.Active = claimed;
        // A claimed quest stops here. Its description, bar and reward panels keep their earlier
        // values, hidden with _content.
        if (claimed)
        {
            _startCountDown?.Invoke(this);
            return;
        }

        // Turns a level counted from 1 into an index and holds it in range: 1 gives 0, 3 gives 2,
        // and 0 or 5 land on the nearest end.
        int level = Math.Clamp(row.level, 1, LevelImages.Length) - 1;
        (_levelImage.Color, _levelBackground.Sprite) = (LevelImages[level], LevelBackgrounds[level]);
        _descText.Text = row.Description;
        _questIcon.Sprite = row.Icon;
        _progressBar.SetProgress(row.Fraction(progress), row.ProgressText(progress));
        _buttonText.Text = Localization.Text(IsFinished ? Const.TextKey.COMMON_CLAIM : Const.TextKey.COMMON_GO);
        _button.Surface.Sprite = IsFinished ? ClaimLook : PlayLook;
        for (int i = 0; i < _rewordPanels.Length; i++)
        {
            // Unused panels are switched off, so a reused item doesn't show the previous quest's
            // reward.
            if (row.rewardBeans.ElementAtOrDefault(i) is { } reward)
                _rewordPanels[i].Init(reward.Icon, reward.count);
            else
                _rewordPanels[i].Inactive();
        }
    }

    public void OnClaimClick()
    {
        if (levelData is not { } row || claimed)
            return;

        if (IsFinished)
        {
            LeftPanelLog(Words.DailyTask.KEY_CLICK_CLAIM);
            AnalyticsUtil.LogEvent(
                Words.DailyTaskClaim.ACT_DAILY_QUEST, Words.DailyTaskClaim.KEY_RECEIVE_CLICK, row.ToString());
            DoClaim();
        }
        else
        {
            LeftPanelLog(Words.DailyTask.KEY_CLICK_GO);
            Play();
        }
    }

    /// <summary>
    /// Pays the quest: its coins fly from their icons, pending until they land; its items are given once the panel has
    /// recorded the claim.
    /// </summary>
    public void DoClaim()
    {
        if (levelData is not { } row || claimed)
            return;

        // Set before anything is promised or announced, so a repeated call, even from a handler of
        // the claim event, stops at the check above.
        claimed = true;
        var rewards = row.rewardBeans.Take(ShownRewards).ToArray();
        // The promise is evaluated as an argument, so coins are pending before their flight
        // begins. Items return 0 coins and wait in the pool for the hand-over.
        foreach (var (reward, at) in rewards.Zip(_rewordPanels))
            CoinFlights.Fly(GoalRewards.PromiseQuest(reward), Words.Gems.KEY_REWARD_DAILY_TASK, at.iconImg.Node);

        // Sent after the last promise and before the hand-over, so that the claim is recorded
        // together with its rewards.
        EventManager.instance.DispatchEvent(new DailyTaskClaimEvent(row));
        GoalRewards.HandOverQuest(rewards);
    }

    public bool CompleteTask() => IsFinished;

    private static void LeftPanelLog(string action) =>
        AnalyticsUtil.LogEvent(Words.DailyTask.DLG_DAILY_QUEST_LIST, action, DailyTaskPanelModel.FrontierLabel);

    private static void Play()
    {
        var (levels, info, status) = (LevelManager.instance, PlayerDataManager.levelInfo, PlayerDataManager.statusInfo);
        // While levels remain, a player already in the newest unlocked theme stays in this scene
        // and gets the level-click event. Otherwise a scene has to be loaded.
        if (!levels.IsAllLevelPass())
        {
            if (info.currentThemeId == info.unlockThemeIndex)
            {
                EventManager.instance.DispatchEvent(new SelectedLevelClickEvent());
                return;
            }

            // The flag is set before loading so the next scene can find it. The theme is read
            // again after RestoreLevelInfo, so the scene loaded is the one that call leaves
            // current.
            status.gotoGameSkipLevelDirectly = true;
            info.RestoreLevelInfo();
            ThemeBgManager.instance.LoadScene(info.currentThemeId, false);
        }
        else if (info.currentThemeId != levels.themeCount - 1)
        {
            // With every level passed, the aim is the last theme, index themeCount - 1, or 4 of 5.
            // Elsewhere a different flag goes along with the load.
            status.gotoLevelFromDailyTask = true;
            info.RestoreLevelInfo();
            ThemeBgManager.instance.LoadScene(info.currentThemeId, false);
        }
        else
        {
            // Already in the last theme, so no scene is loaded; without a level map the click does
            // nothing.
            FloorHooks.LevelMap.Get()?.GotoLastLevel();
        }
    }
}
