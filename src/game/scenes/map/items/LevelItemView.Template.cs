/*
 * Builds a level's badge and colours it by status. Build stacks a halo, a disc, a ring and the
 * number, in that order from back to front. Dress runs whenever levelStatus is set and rewrites
 * the look of each layer, so a reused badge keeps nothing of the level it showed before.
 */
using Versewheel.Floor.Data.Catalogue;

namespace Versewheel.Scenes.Map.Items;

public sealed partial class LevelItemView : ITemplate
{
    private const float Side = 108;

    private static readonly Color unlockTextColor = Palette.InkSoft;

    /// <summary>
    /// The clear fill lets the tinted disc beneath show through the ring.
    /// </summary>
    private static readonly Shape unlockSprite =
        Shape.Circle with { Fill = Color.Clear, Border = Palette.Cream, BorderWidth = 6 };
    private static readonly Shape currentSprite =
        Shape.Circle with { Fill = Color.Clear, Border = Palette.White, BorderWidth = 8 };

    /// <summary>
    /// Copied from unlockSprite, which must stay declared above: static fields are initialised in
    /// the order of the text.
    /// </summary>
    private static readonly Shape lockSprite = unlockSprite with
    {
        Fill = new Gradient(Palette.Slate.Lighter(0.8f), Palette.Slate.Lighter(0.58f)),
        Shadow = Surfaces.SoftShadow,
    };

    // Nearly white, so that it takes the colour it is tinted with.
    private static readonly Shape Disc =
        Surfaces.Raised(Palette.Paper, lip: 12) with { LipColor = Palette.Sand.Darker(0.08f) };

    private readonly Image bgImg = new(Disc);
    private readonly Image image = new();
    private readonly Label text = new(TextStyles.Number.Sized(38).In(Palette.White));
    private readonly Node _halo = new("Halo");

    public Node Build() => MapPieces.Item(this, Side, Side,
        _halo.With(
            Effects.Glow(230),
            new Image(Surfaces.Glossy(Palette.Gold.Lighter(0.2f))).At("Rim", Place.Inset(-5)),
            Effects.Twinkle(150, 150, rate: 2)),
        bgImg.At("Background", Place.Inset(2)),
        image.At("Badge", Place.Fill),
        text.At("Number", Place.Inset(12, 0, 12, 6)));

    /// <summary>
    /// The level's colour lands in a different place for each status. A locked badge ignores it:
    /// the disc turns clear and the filled lockSprite takes its place. The current level has a
    /// white disc with ring and number in the colour; any other status colours the disc and leaves
    /// the ring cream and the number white.
    /// </summary>
    private void Dress(LevelStatus status, Color color)
    {
        _halo.Active = status == LevelStatus.Current;
        (image.Sprite, image.Color, bgImg.Color, text.Color) = status switch
        {
            LevelStatus.Lock => (lockSprite, Color.White, Color.Clear, unlockTextColor),
            LevelStatus.Current => (currentSprite, color, Color.White, color),
            _ => (unlockSprite, Color.White, color, Color.White),
        };
    }
}
