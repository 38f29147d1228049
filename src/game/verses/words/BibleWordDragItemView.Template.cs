namespace Versewheel.Verses.Words;

public sealed partial class BibleWordDragItemView : ITemplate
{
    public static readonly Vector2 TileSize = new(204, 66);

    private static readonly Shape Plate = Surfaces.GoldTile with { Radius = 18, Shadow = Surfaces.SoftShadow };

    private ParticleEmitter _trail = null!;

    // No hit tester here: lifting a tile for the guide adds one, but would switch off one that it found.
    public Node Build()
    {
        // A press counts only over the node of the picture that it hits.
        var plate = new Image(Plate) { IsHitTarget = true }.At("Plate", Place.Fill);
        _singleTouchController.limitObj = plate.Node;
        return new Node("Tile", Place.TopLeft(0, 0, TileSize.X, TileSize.Y))
        {
            this,
            _singleTouchController,
            (_trail = new ParticleEmitter(Trail) { PlaysWhenShown = false }.At("Trail", Place.Point)),
            plate,
            (_text = new Label(TextStyles.Number.Sized(34)).At("WordText", Place.Inset(12, 0, 12, 0))),
        };
    }

    private static ParticleEffect Trail => new()
    {
        Sprites = [Art.Get("fx/spark")!],
        Palette = [Palette.GoldLight, Palette.Gold, Palette.White],
        Rate = 45,
        Loops = true,
        WorldSpace = true,
        Shape = EmitterShape.Box,
        Area = TileSize * 0.8f,
        Lifetime = (0.3f, 0.6f),
        Size = (16, 34),
        SizeOverLife = [1, 0.2f],
    };
}
