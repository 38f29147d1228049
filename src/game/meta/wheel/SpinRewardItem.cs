using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Res;

namespace Versewheel.Meta.Wheel;

/// <summary>One prize on the wheel: its picture and amount, and a half-price mark on a buff.</summary>
public sealed partial class SpinRewardItem : Component
{
    public const string REWARD_FORMAT = "X{0}";

    private const string HalfPriceSprite = "ui_shop_half_price";

    public void Init(ISpinRewardBean bean)
    {
        bool isBuff = bean.type is SpinRewardType.HintBuff or SpinRewardType.FingerBuff or SpinRewardType.LeafBuff;
        _amountText.Text = REWARD_FORMAT.Format(isBuff ? 1 : bean.value) ?? "";
        _halfPriceImage.Node.Active = isBuff;
        _halfPriceImage.Sprite = SpriteManager.instance.GetShopSprite(HalfPriceSprite);
        _iconImage.Sprite = SpriteManager.instance.GetShopSprite(bean.iconName);
    }

    /// <summary>
    /// Turns the amount back by the slot's own turn, so that it reads upright wherever the wheel stands.
    /// </summary>
    public void KeepUpright(float turn) => _amountText.Node.Rotation = -turn;
}
