/*
 * Works a portal: derives its status from the player's unlock progress, shows it, and moves the
 * player to the neighbouring theme. Init and each change of isSelected run TransmitAniStatusB,
 * which picks the status and hands it to Show. For UnLocking, Show also starts to listen for
 * AutoUnlockEvent, which sets off the timed steps that break the lock and enter the next theme.
 * Those steps and OnClick both leave through PassThrough.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Records;
using Versewheel.Floor.Res;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Toasts;
using Versewheel.Levels;
using Versewheel.Levels.Backdrop;
using Versewheel.Scenes.Map.List;
using Versewheel.Verses.Cards;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Scenes.Map.Items;

/// <summary>A portal to the theme before or after: open, locked, or about to unlock.</summary>
public sealed partial class LevelTransmitItemView : ALevelBaseItemView
{
    private const int FromPortal = 1;

    private LevelTransmitWrapBean _portal = null!;
    private TransmitStatus _transmitStatus;
    private Node? _effLevelTransmitIdle;
    private Node? _effLevelTransmitUnlock;

    public enum TransmitStatus
    {
        Normal,
        Lock,
        UnLocking,
    }

    public override bool isSelected
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            // The status does not depend on the selection; a change of it is only the moment to
            // look at the progress again.
            TransmitAniStatusB();
        }
    }

    private static LevelInfo Info => PlayerDataManager.levelInfo;

    public override void Init(ALevelItemViewWrapBean bean)
    {
        base.Init(bean);
        _portal = (LevelTransmitWrapBean)bean;
        NameButton(_portal.LeadsBack ? "PortalBack" : "PortalOn");
        themeImageBg.Sprite = SpriteManager.instance.GetTransmitSprite(_portal.transmitName);
        // A theme that is not found leaves the label empty.
        _targetName.Text = LevelManager.instance.GetTheme(_portal.transmitId)?.Name.UppercaseFirst() ?? "";
        TransmitAniStatusB();
    }

    public override void OnClick()
    {
        var theme = _portal.Theme;
        if (!isSelected)
        {
            base.OnClick();
        }
        else if (_transmitStatus == TransmitStatus.Lock)
        {
            // With levelIndex 21 and levelCount 20, the message names level 40 as the one to
            // reach.
            int lastLevel = theme.levelIndex + theme.levelCount - 1;
            MessageManager.instance.ShowMessage(Localization.Text(Const.TextKey.DLG_TRANSMIT_GUIDE_TEXT, lastLevel));
        }
        else
        {
            // Reached for Normal and UnLocking alike, since in both the portal's theme is already
            // behind the player's unlock progress or the portal leads back.
            string door = _portal.LeadsBack ? Words.Level.KEY_CLICK_BTN_DOOR_LAST : Words.Level.KEY_CLICK_BTN_DOOR_NEXT;
            AnalyticsUtil.LogEvent(Words.Level.SCR_LEVEL, door, $"{Info.analyUnlockThemeId}_{theme.id + 1}");
            PassThrough();
        }
    }

    // The picture pans as the portal crosses the screen, as a view through a window does.
    protected override void LateUpdate()
    {
        var picture = themeImageBg.Node;
        // The picture is 240 wide and the item 220, so the shift is at most 20 while the portal is
        // on screen: 0 in the middle, -20 at the right edge. The 168 window stays covered. A
        // position that is not finite is skipped, so it never gets into the anchor.
        if (float.IsFinite(picture.Position.X))
            picture.AnchorPosX(-picture.Position.X / MainCamera.canvasWordRect.XMax * (picture.Size.X - Node.Size.X));
    }

    private void PassThrough()
    {
        int target = Info.currentThemeId = _portal.transmitId;
        PlayerDataManager.statusInfo.cardDownloadForm = FromPortal;
        // The backdrop is loaded in the callback, so CardManager decides when that starts.
        CardManager.instance.LoadScene(target, () => ThemeBgManager.instance.LoadScene(target, true));
    }

    private void TransmitAniStatusB()
    {
        var theme = _portal.Theme;
        // A theme without envelopes gives null here, which equals no id, so it never counts as
        // just finished.
        bool wasJustFinished = Info.unlockEnvelopeIndex == 0
            && Info.unlockEnvelopeId == theme.Envelopes.LastOrDefault()?.id;
        // The order of the tests matters. A portal back is open whatever the progress. With
        // unlockThemeIndex 2, the portal on from theme 2 is locked, while from theme 1 it is
        // UnLocking if the theme was just finished, otherwise Normal.
        var status = _portal.LeadsBack ? TransmitStatus.Normal
            : theme.id >= Info.unlockThemeIndex ? TransmitStatus.Lock
            : wasJustFinished ? TransmitStatus.UnLocking
            : TransmitStatus.Normal;

        // An unlock under way must keep its broken padlock.
        if (status != TransmitStatus.UnLocking || _transmitStatus != TransmitStatus.UnLocking)
            Show(status);
    }

    private void Show(TransmitStatus status)
    {
        _transmitStatus = status;
        bool isOpen = status == TransmitStatus.Normal;
        effLevelTransmit.Active = isOpen;
        lockImage.Active = !isOpen;
        themeImageBg.Grey = isOpen ? 0 : 1;
        // Spawned at the first need and then only switched on and off, until Open destroys it and
        // clears the field.
        if (!isOpen)
            _effLevelTransmitIdle ??= MapPieces.Spawn(Const.Resources.PRE_TRANSMIT_IDLE, contentTransform);

        _effLevelTransmitIdle?.Active = !isOpen;
        // Stops first in every case: a reused portal that is now open or locked must not react to
        // the event, and one that waits again must not be registered twice.
        this.StopListening<AutoUnlockEvent>(OnAutoUnlock);
        if (status == TransmitStatus.UnLocking)
            AwaitUnlock();
    }
}
