/*
 * Keeps the player's switches in the preference store and passes changes on to notifications,
 * music and sound. Creating the record only loads the values; the managers hear of them when a
 * setter runs.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Hooks;
using Versewheel.Floor.Res;

namespace Versewheel.Floor.Records;

/// <summary>The player's switches. Setting one takes effect at once.</summary>
public sealed class SettingInfo : Singleton<SettingInfo>
{
    /// <summary>
    /// An absent key reads as on for these three switches, while the agreement below starts as not
    /// accepted.
    /// </summary>
    private readonly Stored<bool> _notifications = Stored.Flag(Const.PrefsKey.IS_NOTIFICATION_ON, true);
    private readonly Stored<bool> _music = Stored.Flag(Const.PrefsKey.IS_MUSIC_ON, true);
    private readonly Stored<bool> _sound = Stored.Flag(Const.PrefsKey.IS_SOUND_ON, true);
    private readonly Stored<bool> _accepted = Stored.Flag(Const.PrefsKey.IS_CCPA_ACCEPTED);

    public bool isNotificationOn
    {
        get => _notifications.Value;
        set
        {
            _notifications.Value = value;
            // Turning it on calls SetNotification only while some level is still unpassed; the
            // switch is saved as on either way.
            if (!value)
                NotificationUtil.CleanNotification();
            else if (!FloorHooks.LevelCatalogue.Get().IsAllLevelPass())
                NotificationUtil.SetNotification();
        }
    }

    public bool isMusicOn
    {
        get => _music.Value;
        set
        {
            // The manager's flag is the inverse of the switch: on means mute is false.
            MusicManager.instance.mute = !value;
            _music.Value = value;
        }
    }

    public bool isSoundOn
    {
        get => _sound.Value;
        set
        {
            SoundManager.instance.mute = !value;
            _sound.Value = value;
        }
    }

    /// <summary>The user agreement has been accepted.</summary>
    public bool isCCPAAccepted { get => _accepted.Value; set => _accepted.Value = value; }
}
