/*
 * Fills the strip of a bundle's contents and its half-price badge. InitShopProp hands each count
 * to a RewardItem, which hides itself at zero, and InitBuff shows at most one badge, chosen by
 * GetBuffIcon. Both work on children that Build must have placed first.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Rewards;

namespace Versewheel.Shop.Store;

/// <summary>What a bundle holds: coins, the three items, and the item it makes half-price.</summary>
public sealed partial class ShopBundlePanel : BaseShopBundlePanel
{
    private readonly RewardItem coinRewardItem = new("ui_shop_gold_1", "");
    private readonly RewardItem hintRewardItem = new(Const.Value.SHOP_ICON_NAME_HINT, Multiplier.Sign);
    private readonly RewardItem fingerRewardItem = new(Const.Value.SHOP_ICON_NAME_FINGER, Multiplier.Sign);
    private readonly RewardItem leafRewardItem = new(Const.Value.SHOP_ICON_NAME_LEAF, Multiplier.Sign);
    private readonly BuffItem propBuffItem = new();

    /// <summary>The sprite of the first item that has a half-price time; empty for none.</summary>
    public static string GetBuffIcon(int hintBuff, int fingerBuff, int leafBuff) =>
        hintBuff > 0 ? Const.Value.SHOP_ICON_NAME_HINT
        : fingerBuff > 0 ? Const.Value.SHOP_ICON_NAME_FINGER
        : leafBuff > 0 ? Const.Value.SHOP_ICON_NAME_LEAF
        : "";

    public override void InitShopProp(int coin, int hint, int finger, int leaf, string price, string origPrice)
    {
        // The base writes the price and the crossed-out price; only the counts are left to do
        // here.
        base.InitShopProp(coin, hint, finger, leaf, price, origPrice);
        coinRewardItem.SetReward(coin);
        hintRewardItem.SetReward(hint);
        fingerRewardItem.SetReward(finger);
        leafRewardItem.SetReward(leaf);
    }

    public override void InitBuff(int hintBuff, int fingerBuff, int leafBuff)
    {
        // Hint comes before finger and finger before leaf, so buffs of 0, 30 and 15 show the
        // finger icon.
        string name = GetBuffIcon(hintBuff, fingerBuff, leafBuff);
        // The whole badge node is switched, not just its picture, so an absent buff leaves no
        // child active in the strip.
        propBuffItem.Node.Active = name.Length > 0;
        if (name.Length > 0)
            propBuffItem.SetBuffImage(name);
    }
}
