/*
 * Builds a row of icon, prefix and count, where only the count changes later, through SetReward.
 * The icon and prefix are fixed by the constructor, because Build reads them once.
 */
using Versewheel.Floor.Res;

namespace Versewheel.Shop.Store;

public sealed partial class RewardItem : ITemplate
{
    private readonly string _icon;
    private readonly string _prefix;

    /// <param name="icon">A shop sprite.</param>
    /// <param name="prefix">Put before the number, such as <see cref="Floor.Data.Rewards.Multiplier.Sign"/>.</param>
    public RewardItem(string icon, string prefix)
    {
        (_icon, _prefix) = (icon, prefix);
    }

    /// <summary>
    /// The width is given as 0 and left to the layout, which fits the node to its content as the
    /// count's text grows or shrinks.
    /// </summary>
    public Node Build() => new("Reward", Place.Center(0, 52))
    {
        this,
        new StackLayout(Axis.Horizontal, 2) { FitsContent = true },
        new Image(SpriteManager.instance.GetShopSprite(_icon)) { KeepsAspect = true }.At("Icon", Place.Center(50, 50)),
        new Label(TextStyles.Number.Sized(26)) { Text = _prefix }
            .At("Prefix", Place.Center(0, 40))
            .With(new FitToText(Axis.Horizontal)),
        (rewardText = new Label(TextStyles.Number.Sized(28)))
            .At("Count", Place.Center(0, 40))
            .With(new FitToText(Axis.Horizontal)),
    };
}
