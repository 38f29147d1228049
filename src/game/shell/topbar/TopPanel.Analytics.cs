/*
 * Turns scene names into the words that the bar's taps and dialogs are logged under. GetCategory
 * gives the screen an event belongs to, GetLabelValue the screen a dialog was opened from. Both
 * split the daily scene by whether its home dialog is showing, read at the moment of the call, so
 * the same scene name can give two answers.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Hooks;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Levels;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Shell.TopBar;

public sealed partial class TopPanel
{
    private static bool IsDailyHomeShowing => DialogManager.instance.IsDialogShowing(Const.Dialog.DAILY_CHALLENGE);

    public static string GetCategory(string screen) => screen switch
    {
        Const.Scene.GAME => Words.Game.SCR_GAME,
        Const.Scene.DAILY_CHALLENGE when IsDailyHomeShowing => Words.DailyPuzzleHome.SCR_DAILY_PUZZLE_HOME,
        Const.Scene.DAILY_CHALLENGE => Words.Game.SCR_DAILY_PUZZLE_GAME,
        Const.Scene.LEVEL => Words.Level.SCR_LEVEL,
        _ => Words.HOME.SCR_HOME,
    };

    public static string GetLabelValue(string screen) => screen switch
    {
        Const.Scene.GAME => Words.Common.GAME,
        Const.Scene.DAILY_CHALLENGE => IsDailyHomeShowing ? Words.Common.DC_HOME : Words.Common.DC_GAME,
        Const.Scene.LEVEL => Words.Common.LEVEL,
        _ => Words.Common.HOME,
    };

    public static void SettingShopClickEvent(string category, string key)
    {
        // A level-map click is labelled with the theme id. Game and daily clicks take the running
        // play screen's value, and the current level's id only when that gives null.
        string? label = category switch
        {
            Words.HOME.SCR_HOME => "",
            Words.Level.SCR_LEVEL => PlayerDataManager.levelInfo.analyCurrentThemeId,
            _ => PlayScreenProbe.Current?.AnalyticsValue ?? LevelManager.instance.CurrentLevelBean()?.analyId,
        };
        AnalyticsUtil.LogEvent(category, key, label);
    }

    public static void SettingShowShowEvent(string? screen, string @event, string key) =>
        AnalyticsUtil.LogEvent(@event, key, GetLabelValue(screen.IsNullOrEmpty() ? LiveScreen() : screen));

    /// <summary>
    /// Folds the daily scene into GAME, so settings opened from a daily puzzle are logged as opened
    /// from the game.
    /// </summary>
    private static string LiveScreen() => SceneHelper.instance.currentSceneName switch
    {
        Const.Scene.GAME or Const.Scene.DAILY_CHALLENGE => Const.Scene.GAME,
        Const.Scene.LEVEL => Const.Scene.LEVEL,
        _ => "",
    };
}
