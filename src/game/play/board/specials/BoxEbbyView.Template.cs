namespace Versewheel.Play.Board.Specials;

public sealed partial class BoxEbbyView : ITemplate
{
    private const float TurnRate = 70;

    private readonly Node effTransform = new("Whirl", Place.Point);
    private readonly Node countPanel = new("Count", Place.Center(46, 46));

    // Its steady turn is ambient life; the swallows that grow the whirl move the cell's letters as well.
    private readonly Node _water =
        new Image(Art.Get("play/eddy"), Palette.White.WithAlpha(0.88f))
            .At("Water", Place.Center(88, 88))
            .With(new Decoration())
            .Node;

    private readonly ParticleEmitter _spray = new(new ParticleEffect
    {
        Sprites = [Art.Get("fx/dot")!],
        Palette = [Palette.White, Palette.Blue.Lighter(0.7f)],
        Rate = 7,
        Loops = true,
        Prewarm = true,
        Shape = EmitterShape.Ring,
        Area = new Vector2(84),
        Lifetime = (1, 1.4f),
        Speed = (16, 24),
        Radial = true,
        Direction = 180,
        Orbit = 130,
        Size = (4, 8),
        AlphaOverLife = [0, 1, 1, 0],
    });

    public Node Build() => new("Eddy", CellLook.Square)
    {
        this,
        effTransform.With(_water, _spray.At("Spray", Place.Point)),

        // The frame shows where its cell is once the water has spread over the neighbours.
        countPanel.With(
            new Image(CellLook.Outline with { BorderWidth = 3.5f }).At("Frame", CellLook.Square),
            new Image(Shape.Circle, Palette.Night.WithAlpha(0.6f)),
            _countdown.countTmp.At("Text", Place.Fill)),
    };
}
