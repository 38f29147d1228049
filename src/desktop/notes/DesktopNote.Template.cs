/*
 * Builds the note's panel and text around the component, drawn below the house ads.
 */
using Versewheel.Kit;

namespace Versewheel.Desktop.Notes;

internal sealed partial class DesktopNote
{
    // The top edge stays clear of a dialog's buttons above it.
    private const float Top = 242;

    /// <summary>
    /// The centre follows from the fixed top edge: height 104 puts it at 190, height 60 at 212.
    /// </summary>
    private Node Build() => new("DesktopNote", Place.Bottom(0, Top - (_height / 2), 620, _height))
    {
        this,
        new DrawOrder(Stage.Current.Game.SortingLayers[^1], short.MaxValue - 2),
        new Image(Surfaces.Glossy(Palette.Violet.Darker(0.35f), 30) with { Shadow = Surfaces.SoftShadow }),
        new Label(TextStyles.Body.Light()) { Text = _text }.At("Text", Place.Inset(28, 8, 28, 8)),
    };
}
