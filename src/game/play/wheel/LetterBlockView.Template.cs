/*
 * Builds a letter as an 84-unit node, the area tested against the pointer, with the glyph in a
 * larger 110-unit box.
 */
namespace Versewheel.Play.Wheel;

public sealed partial class LetterBlockView : ITemplate
{
    private readonly Color normalColor = Palette.Ink;
    private readonly Color selectedColor = Palette.White;
    private readonly Label _glyph = new(TextStyles.Display.Sized(76).OneLine().Unshrinking());

    public Node Build() => new(nameof(LetterBlockView), Place.Center(84, 84))
    {
        this,
        _glyph.At("Letter", Place.Center(0, 1, 110, 110)),
    };
}
