using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Records;
using Versewheel.Levels;

namespace Versewheel.Scenes.Map.Items;

// After a theme's last level the portal on unlocks by itself, and carries the player into the next theme's first level.
public sealed partial class LevelTransmitItemView
{
    private void AwaitUnlock()
    {
        _effLevelTransmitUnlock ??= MapPieces.Spawn(Const.Resources.PRE_TRANSMIT_UNLOCK, contentTransform).Inactive();
        this.Listen<AutoUnlockEvent>(OnAutoUnlock);
    }

    private void OnAutoUnlock(AutoUnlockEvent unlock)
    {
        this.StopListening<AutoUnlockEvent>(OnAutoUnlock);
        EventSystemManager.instance.EventDisable();
        After(1, BreakLock);
    }

    // A tween goes on while the list has put the item away, where a delayed task would be dropped.
    private void After(float seconds, Action step) => Tween.Sequence(this).Wait(seconds).OnComplete(step);

    private void BreakLock()
    {
        if (!lockImage.Exists() || !_effLevelTransmitUnlock.Exists())
        {
            EventSystemManager.instance.EventEnable();
            return;
        }

        lockImage.Active = false;
        _effLevelTransmitUnlock.Active = true;
        After(0.75f, Open);
    }

    private void Open()
    {
        if (!_effLevelTransmitIdle.Exists() || !_effLevelTransmitUnlock.Exists())
        {
            EventSystemManager.instance.EventEnable();
            return;
        }

        _effLevelTransmitIdle.Inactive().Destroy();
        _effLevelTransmitUnlock.Inactive().Destroy();
        (_effLevelTransmitIdle, _effLevelTransmitUnlock) = (null, null);
        Show(TransmitStatus.Normal);
        After(0.5f, EnterFirstLevel);
    }

    private void EnterFirstLevel()
    {
        var status = PlayerDataManager.statusInfo;
        status.gotoGameSkipLevelDirectly = true;
        status.needPlayThemeGuide = true;
        Info.Choose(LevelManager.instance.GetLevel(_portal.transmitId, 0, 0));
        PassThrough();
        status.autoChangeToGame = false;
        EventSystemManager.instance.EventEnable();
    }

    /// <summary>Tells a portal that is about to unlock to do so now.</summary>
    public sealed class AutoUnlockEvent;
}
