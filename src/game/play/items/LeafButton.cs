using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records.Wallet;

namespace Versewheel.Play.Items;

/// <summary>The item that fills several cells at random. It stays out of sight until the finger has unlocked.</summary>
public sealed class LeafButton() : ALockProp(EPropType.Leaf)
{
    protected override void UpdateState()
    {
        if (FrontierId is not { } id)
            return;

        if (id + 1 < Const.Value.LEAF_GUIDE_LEVEL)
            state = id + 1 < Const.Value.FINGER_GUIDE_LEVEL ? State.Hide : State.Lock;
        UnlockIfHasCountOrHalve();
    }

    protected override void AddClickListener() =>
        ListenForTaps(Const.Analytics.Game.KEY_CLICK_BTN_LEAF, Const.Dialog.LEAF_HINT, () => onClickEvent?.Invoke());
}
