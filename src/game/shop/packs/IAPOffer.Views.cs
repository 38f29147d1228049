using Versewheel.Floor.Data.Constants;

namespace Versewheel.Shop.Packs;

// How an offer is labelled and summed up.
public sealed partial class IAPOffer
{
    /// <summary>The aid offer shows the item that it makes cheaper.</summary>
    public override string HasIcon() => type != Type.AidOffer ? icon
        : hintBuff > 0 ? Const.Value.SHOP_ICON_NAME_HINT
        : fingerBuff > 0 ? Const.Value.SHOP_ICON_NAME_FINGER
        : leafBuff > 0 ? Const.Value.SHOP_ICON_NAME_LEAF
        : icon;

    public override string GetDiscString() => discount.Length > 0 ? discount : base.GetDiscString();

    public override string GetDebugInfo() =>
        $"name:{name}  cdFinish:{IsCdFinish()}  unlock({LocksDebugInfo()}){pushBehavior?.GetDebugInfo()}";
}
