namespace Versewheel.Shop.Store;

public partial class ShopSpecialItem
{
    // Beside the half-price badge of the strip, so that the row shows that badge once, with how long it lasts.
    protected override Node BuffNote() => discountImage = new Node("HalfPrice", Place.Center(0, 52))
    {
        new StackLayout(Axis.Horizontal) { FitsContent = true },
        (cdText = new Label(TextStyles.Number.Sized(26).In(Palette.Crimson)))
            .At("Time", Place.Center(0, 40))
            .With(new FitToText(Axis.Horizontal)),
    };
}
