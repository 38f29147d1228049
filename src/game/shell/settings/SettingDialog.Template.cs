/*
 * Builds the settings panel from three switches and a back button. The back button starts hidden,
 * and SetCurrentScreenName later decides whether it is shown and with which of the two sprites
 * fetched here.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Shell.Settings;

[DialogTemplate(Const.Dialog.SETTING)]
public sealed partial class SettingDialog : ITemplate
{
    /// <summary>
    /// The switch and button fields are null until this has run, and OnCreated and
    /// SetCurrentScreenName use them without a check.
    /// </summary>
    public Node Build()
    {
        closeByClickBlank = true;
        (homeSprite, levelSprite) = (Art.Get("icons/home"), Art.Get("icons/map"));
        return DialogFrame.Root(this, DialogFrame.Panel(600, 0, "dlg_settings_title", OnCloseClick,
            DialogFrame.Column(18),
            musicSwitch = new SwitchPanel("Music", "music", Const.TextKey.DLG_SETTINGS_MUSIC, SwitchMusicClick),
            soundSwitch = new SwitchPanel("Sound", "sound", Const.TextKey.DLG_SETTINGS_SOUND, SwitchSoundClick),
            notificationSwitch = new SwitchPanel(
                "Reminders", "bell", Const.TextKey.DLG_SETTINGS_NOTIFICATION, SwitchNotificationClick),
            backTransform = Buttons.Secondary("Back", null, OnBackClick, icon: "home")
                .At(Place.Center(380, 96))
                .Hidden()));
    }
}
