/*
 * Schedules two looping reminders a day from localized text. Each call checks the player's
 * setting, clears the old reminders, reloads the texts and titles, and hands the same two joined
 * lists to the platform for both times. Lists are split and joined with the same separator, so a
 * single text cannot contain it.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Hooks;

namespace Versewheel.Floor.Records;

/// <summary>The two daily reminders, from tomorrow on.</summary>
public static class NotificationUtil
{
    public const int notificationTime1 = Const.Value.NOTIFICATION_TIME_11;
    public const int notificationTime1Minute = Const.Value.NOTIFICATION_TIME_11_40;
    public const int notificationTime2 = Const.Value.NOTIFICATION_TIME_19;
    public const int notificationTime2Minute = Const.Value.NOTIFICATION_TIME_19_0;

    private const string LoopKey = "dailyNotification";
    private const char Separator = '|';

    /// <summary>
    /// Empty until DealNotificationText fills it, which is why that call precedes the read in
    /// DoSetNotification.
    /// </summary>
    private static readonly PerLaunch<string[]> _notificationText = new(() => []);
    private static readonly PerLaunch<string[]> _notificationTitle = new(() => []);

    public static bool IsNotificationAllow() => true;

    public static void SetNotification() => DoSetNotification();

    public static void CleanNotification() => AndroidNative.Notification.Clean();

    private static void DoSetNotification()
    {
        if (!PlayerDataManager.settingInfo.isNotificationOn)
            return;

        CleanNotification();
        DealNotificationText();
        var (texts, titles) = (_notificationText.Value, _notificationTitle.Value);

        // The titles keep their order while the texts start at a random one, so any title must suit any text.
        int start = Rng.Range(0, texts.Length);
        // Makes one title for each text: surplus titles are dropped, and a missing one becomes an
        // empty entry, so both lists keep equal length.
        string allTitles = string.Join(Separator, texts.Select((_, i) => titles.ElementAtOrDefault(i)));
        // Rotates without losing any: A, B, C with start 1 becomes B, C, A.
        string allTexts = string.Join(Separator, [.. texts[start..], .. texts[..start]]);
        AndroidNative.Notification.Set(
            allTitles, allTexts, 1, 1, notificationTime1, notificationTime1Minute, 1, LoopKey, 0);
        AndroidNative.Notification.Set(
            allTitles, allTexts, 1, 1, notificationTime2, notificationTime2Minute, 1, LoopKey, 0);
    }

    private static void DealNotificationText()
    {
        // The theme name is put into the texts when they are set, so a later change of theme shows
        // only after the next SetNotification. An unknown theme passes null.
        string? theme = FloorHooks.LevelCatalogue.Get().GetTheme(PlayerDataManager.levelInfo.currentThemeId)?.Name;
        _notificationText.Value = Localization.Text(Const.TextKey.NOTIF_CONTENT, theme).Split(Separator);
        _notificationTitle.Value = Localization.Text(Const.TextKey.NOTIF_TITLE).Split(Separator);
    }
}
