/*
 * Lays out a timed pack's row, with rays behind its icon, a tilted discount flag, a countdown and
 * the bundle strip. Subclasses can add to the strip through BuffNote, which Build calls while it
 * makes the row.
 */
namespace Versewheel.Shop.Store;

public partial class ShopLimitedItem : ITemplate
{
    public const float Height = 306;

    private static readonly Place Contents = Place.Bottom(0, 54, 596, 84);
    private static readonly Place Price = Place.TopRight(-104, -100, 168, 96);

    public virtual Node Build()
    {
        // The local keeps the concrete type, since the field's base type has no Build that takes
        // places and a note.
        var panel = new ShopBundlePanel();
        shopBundlePanel = panel;
        // The runtime type names the node, so a subclass's row carries its own name.
        return new(GetType().Name, Place.Top(0, 0, ShopRows.Width, Height))
        {
            this,
            new Image(Surfaces.GoldTile),
            Effects.Rays(230, Palette.Gold.WithAlpha(0.35f)).At("Rays", Place.TopLeft(100, -104, 230, 230)),
            (coinImage = new Image { KeepsAspect = true }).At("Icon", Place.TopLeft(100, -104, 140, 140)),
            ShopRows.Flag(discText = new Label(ShopRows.FlagText), Palette.Red)
                .At(Place.TopLeft(76, -36, 132, 42))
                .Rotated(8),
            (titleText = new Label(ShopRows.TitleText))
                .At("Title", Place.TopLeft(ShopRows.TitleX, -70, ShopRows.TitleWidth, 50)),
            ShopRows.Countdown(tipsText = new Label(ShopRows.CountdownText)).At(Place.TopLeft(298, -128, 196, 44)),
            panel.Build(Contents, Price, BuffNote()),
        };
    }

    /// <summary>What a row puts after its half-price badge; nothing here.</summary>
    protected virtual Node? BuffNote() => null;
}
