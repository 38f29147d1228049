/*
 * Hides the button when an affordable tap starts finger mode, and shows it again, refreshed, on a
 * FingerEvent of type Close.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records.Wallet;

namespace Versewheel.Play.Items;

/// <summary>The item that fills a cell of the player's choice. It makes way for finger mode's close button.</summary>
public sealed class FingerButton() : ALockProp(EPropType.Finger)
{
    protected override void OnCreated()
    {
        base.OnCreated();
        // Must outlast disabling, since the button's own node is inactive when the closing event
        // arrives.
        this.Listen<FingerEvent>(OnFingerEvent);
    }

    protected override void UpdateState()
    {
        if (FrontierId is not { } id)
            return;

        // Unlocks one id early: for a guide level of 10, id 8 locks (9 < 10) but id 9 does not.
        if (id + 1 < Const.Value.FINGER_GUIDE_LEVEL)
            state = State.Lock;
        UnlockIfHasCountOrHalve();
    }

    protected override void AddClickListener() =>
        ListenForTaps(Const.Analytics.Game.KEY_CLICK_BTN_FINGER, Const.Dialog.FINGER_HINT, () =>
        {
            Node.Active = false;
            onClickEvent?.Invoke();
        });

    private void OnFingerEvent(FingerEvent e)
    {
        if (e.type != FingerEvent.EventType.Close)
            return;

        Node.Active = true;
        UpdateData();
    }
}
