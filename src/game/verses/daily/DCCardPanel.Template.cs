/*
 * Wraps the collection button in a MoveButton that slides it on the left side.
 * guideBubbleTransform starts null and must be assigned before ShowGuide reads its position.
 */
using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Verses.Daily;

public sealed partial class DCCardPanel : ITemplate
{
    private readonly MoveButton dcButton = new() { moveViewType = MoveView.MoveViewType.Left };

    /// <summary>Where the dialog around it puts the guide's bubble.</summary>
    public Node guideBubbleTransform { get; set; } = null!;

    public Node Build() => new("Collection", Place.Center(96, 96))
    {
        this,
        Buttons.Round("Collection", "cards", null, Palette.Violet).At(Place.Fill).With(dcButton),
    };
}
