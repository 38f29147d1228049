/*
 * Builds the highlight as a near-white disc of 96 units, wider than the 84-unit letter block above
 * it.
 */
namespace Versewheel.Play.Wheel;

public sealed partial class LetterBlockBgView : ITemplate
{
    public Image image { get; } = new(Shape.Circle with
    {
        Fill = new Gradient(Palette.White, Palette.White.Darker(0.1f)),
        Shadow = Surfaces.SoftShadow with { Blur = 3, Drop = 3 },
    });

    public Node Build() => new(nameof(LetterBlockBgView), Place.Center(96, 96)) { image, this };
}
