namespace Versewheel.Verses.Text;

public sealed partial class VersePuzzlePlaceHolder : ITemplate
{
    // The word under it is printed clear, so the slot keeps to the word's own advance and leaves the gaps either side.
    private static readonly Vector2 Overlap = new(-2, 0);

    private static readonly Shape Slot = new()
    {
        Radius = 8,
        Fill = new Gradient(Palette.Sand, Palette.Sand.Lighter(0.35f)),
        Border = new Gradient(Palette.Bronze.Lighter(0.45f), Palette.Sand),
        BorderWidth = 2,
    };

    public Node Build()
    {
        aniName = "reveal";
        return new Node("Blank", Place.Top(0, 0, 0, 0))
        {
            this,
            (imageBg = new Image(Slot).At("Slot", Place.Center(1, 0, 0, 0))),
            (skeletonGraphic = new RigPlayer("verses/blank").At("Reveal", Place.Point)),
        };
    }
}
