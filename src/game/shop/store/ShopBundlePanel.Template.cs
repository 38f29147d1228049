namespace Versewheel.Shop.Store;

public sealed partial class ShopBundlePanel : ITemplate
{
    private static readonly Place DefaultContents = Place.Bottom(0, 56, 596, 84);
    private static readonly Place DefaultPrice = Place.TopRight(-104, -78, 168, 96);

    /// <param name="contents">Where the strip of what the pack holds lies in its row.</param>
    /// <param name="price">Where its price lies.</param>
    /// <param name="buffNote">What follows the half-price badge in the strip, such as how long it lasts.</param>
    public Node Build(Place contents, Place price, Node? buffNote = null)
    {
        var line = new Node("Line", Place.Fill)
        {
            new StackLayout(Axis.Horizontal, 18),
            coinRewardItem.Build(),
            hintRewardItem.Build(),
            fingerRewardItem.Build(),
            leafRewardItem.Build(),
            propBuffItem.Build(),
        };
        if (buffNote is not null)
            line.Add(buffNote);
        return new(nameof(ShopBundlePanel), Place.Fill)
        {
            this,
            new Node("Contents", contents) { new Image(Surfaces.Well), line },
            PricePlate(price),
        };
    }

    public Node Build() => Build(DefaultContents, DefaultPrice);
}
