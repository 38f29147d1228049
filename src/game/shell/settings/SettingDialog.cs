/*
 * Applies the music, sound and notification choices and leads the player back from a level or the
 * map. A switch click goes through Flip, which ignores an unchanged state and otherwise runs the
 * matching Change method, so that panel, cached flag and stored setting move together. The opener
 * names its screen through SetCurrentScreenName, and OnBackClick picks the destination from that
 * name.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Res;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Levels;
using Versewheel.Play;
using Versewheel.Scenes.Map;
using Events = Versewheel.Floor.Data.Constants.Const.Analytics.Setting;

namespace Versewheel.Shell.Settings;

/// <summary>The music, sound and notification switches, and the way back from the map or a level.</summary>
public sealed partial class SettingDialog : BaseDialog, ISettingsDialog
{
    private KitButton backTransform = null!;
    private Sprite? homeSprite;
    private Sprite? levelSprite;
    private SwitchPanel musicSwitch = null!;
    private SwitchPanel soundSwitch = null!;
    private SwitchPanel notificationSwitch = null!;
    /// <summary>
    /// These flags hold the state last shown, which Flip compares with a click's new state. They
    /// change only in the Change methods, together with the stored settings.
    /// </summary>
    private bool _isMusicOn;
    private bool _isSoundOn;
    private bool _isNotificationOn;
    /// <summary>
    /// While this is empty, or names any other screen, OnBackClick just closes the dialog and plays
    /// its sound.
    /// </summary>
    private string _currentSceneName = "";

    private Image backImage => backTransform.Icon;

    private Label backText => backTransform.Label;

    private static SettingInfo Stored => PlayerDataManager.settingInfo;

    /// <summary>Tells it which screen opened it, which decides where its back button leads.</summary>
    public void SetCurrentScreenName(string screenName)
    {
        _currentSceneName = screenName;
        // Icon and text show where the button leads, not where the player is: the level scene gets
        // the home icon, the game scene the map icon.
        if (screenName == Const.Scene.LEVEL)
            ShowBackButton(homeSprite, Const.TextKey.DLG_SETTINGS_HOME);
        else if (screenName == Const.Scene.GAME)
            ShowBackButton(levelSprite, Const.TextKey.DLG_SETTINGS_BACK);
        else
            backTransform.Node.Active = false;
    }

    /// <summary>
    /// The chain runs from the right: Show sets the panel and hands the value back, then the flag
    /// takes it, then the stored setting.
    /// </summary>
    public void ChangeMusicStatus(bool on) => Stored.isMusicOn = _isMusicOn = Show(musicSwitch, on);

    public void ChangeSoundStatus(bool on) => Stored.isSoundOn = _isSoundOn = Show(soundSwitch, on);

    public void ChangeNotificationStatus(bool on) =>
        Stored.isNotificationOn = _isNotificationOn = Show(notificationSwitch, on);

    public void SwitchMusicClick(bool isOn) => Flip(_isMusicOn, isOn, ChangeMusicStatus, Events.KEY_CLICK_BTN_MUSIC);

    public void SwitchSoundClick(bool isOn) => Flip(_isSoundOn, isOn, ChangeSoundStatus, Events.KEY_CLICK_BTN_SOUND);

    public void SwitchNotificationClick(bool isOn) =>
        Flip(_isNotificationOn, isOn, ChangeNotificationStatus, "click_btn_notification");

    public void OnCloseClick() => Close();

    /// <summary>The dialog's own back button. The back key only closes it.</summary>
    public new void OnBackClick()
    {
        Close();
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_CLICK_PLAY);
        if (_currentSceneName == Const.Scene.LEVEL)
            GoHome();
        else if (_currentSceneName == Const.Scene.GAME)
            GoToMap();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Going through the Change methods brings panels and flags in line with the stored values.
        // Flip is bypassed, so opening the dialog makes no click sound and sends no switch event.
        ChangeMusicStatus(Stored.isMusicOn);
        ChangeSoundStatus(Stored.isSoundOn);
        ChangeNotificationStatus(Stored.isNotificationOn);
    }

    private static void AnalyticsEvent(string key, string value) =>
        AnalyticsUtil.LogEvent(Events.DLG_SETTING, key, value, -1);

    private static bool Show(SwitchPanel panel, bool on)
    {
        panel.SetStatus(on ? SwitchStatus.On : SwitchStatus.Off);
        return on;
    }

    private static void Flip(bool wasOn, bool isOn, Action<bool> change, string analyticsKey)
    {
        // A click that reports the state already in force ends here, without a sound or an event.
        if (isOn == wasOn)
            return;

        change(isOn);
        // The new setting is stored before the sound is asked for, so when the sound switch itself
        // is flipped, Play is called with the new choice already in place.
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_COMMON_BUTTON);
        AnalyticsEvent(analyticsKey, isOn ? "on" : "off");
    }

    private static void GoHome()
    {
        // Ids are reported counting from one, so theme id 0 is sent as "1". The level id in
        // GoToMap is raised in the same way.
        AnalyticsEvent(Events.KEY_CLICK_BTN_HOME, $"{PlayerDataManager.levelInfo.currentThemeId + 1}");
        LevelController.GetInstance()?.OnLoadHomeScene();
    }

    private static void GoToMap()
    {
        // Without a current level the two events are skipped, but the player still leaves for the
        // map.
        if (LevelManager.instance.CurrentLevelBean() is { } level)
        {
            AnalyticsEvent(Events.KEY_CLICK_BTN_BACK, $"{level.id + 1}");
            AnalyticsUtil.LogEvent(
                Const.Analytics.Level.SCR_LEVEL, Const.Analytics.Level.KEY_SHOW_FROM, Const.Analytics.Common.GAME, -1);
        }

        // Set before the scene change is asked for, so that the mark is in place when the next
        // scene comes up.
        PlayerDataManager.statusInfo.backToCurrentLevel = true;
        AGameController.GetInstance()?.PrepareLeaveGameScene();
        AGameController.GetInstance()?.OnLoadLevelScene(isLevelPass: false);
    }

    private void ShowBackButton(Sprite? icon, string key)
    {
        backTransform.Node.Active = true;
        backImage.Sprite = icon;
        backText.Text = Localization.Text(key);
    }
}
