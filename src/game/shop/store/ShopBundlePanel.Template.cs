namespace Versewheel.Shop.Store;

public sealed partial class ShopBundlePanel : ITemplate
{
    private static readonly Place DefaultContents = Place.Bottom(0, 56, 596, 84);
    private static readonly Place DefaultPrice = Place.TopRight(-104, -78, 168, 96);

    /// <param name="contents">Where the strip of what the pack holds lies in its row.</param>
    /// <param name="price">Where its price lies.</param>
    public Node Build(Place contents, Place price) => new(nameof(ShopBundlePanel), Place.Fill)
    {
        this,
        new Node("Contents", contents)
        {
            new Image(Surfaces.Well),
            new Node("Line", Place.Fill)
            {
                new StackLayout(Axis.Horizontal, 18),
                coinRewardItem.Build(),
                hintRewardItem.Build(),
                fingerRewardItem.Build(),
                leafRewardItem.Build(),
                propBuffItem.Build(),
            },
        },
        PricePlate(price),
    };

    public Node Build() => Build(DefaultContents, DefaultPrice);
}
