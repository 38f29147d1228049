namespace Versewheel.Kit;

/// <summary>The layers of a painted landscape, and the small life that moves over it.</summary>
public static class Scenery
{
    /// <summary>The "sky", "far" or "near" layer of a place, at its own size in the bottom left corner.</summary>
    public static Image Layer(string place, string layer)
    {
        var picture = Resources.Require<Picture>($"scenery/{place}/{layer}");
        var size = picture?.Size ?? Screen.Size;
        return new Image(picture).At(layer, Place.BottomLeft(0, 0, size.X, size.Y).WithPivot(0, 0));
    }

    public static Image Cloud(string name, float x, float y, float speed) =>
        new Image(Life(name), Palette.Cream.WithAlpha(0.3f))
            .At("Cloud", Place.Top(x, y, 320, 110))
            .With(new Drift(speed), new Decoration());

    public static Image Bird(float x, float y, float width, float wingBeat, float speed = 20) =>
        new Image(Life("bird"), Palette.White.WithAlpha(0.7f))
            .At("Bird", Place.Top(x, y, width, width / 2)).With(new Drift(speed, wingBeat), new Decoration());

    /// <summary>Specks of light that rise over the foreground.</summary>
    public static ParticleEmitter Fireflies(float rate = 2.5f) => new ParticleEmitter(new ParticleEffect
    {
        Sprites = [Life("mote")!],
        Palette = [Palette.GoldLight],
        Rate = rate,
        Loops = true,
        Prewarm = true,
        Shape = EmitterShape.Box,
        Area = new Vector2(Screen.Width, 340),
        Lifetime = (4, 7),
        Speed = (6, 16),
        Direction = (60, 120),
        Sway = (6, 16),
        Size = (16, 30),
        AlphaOverLife = [0, 1, 0.5f, 1, 0],
    }).At("Fireflies", Place.Bottom(0, 220, 0, 0));

    /// <summary>A few petals, leaves or snowflakes, sinking through the whole picture.</summary>
    public static ParticleEmitter Falling(string name, float size, float rate, params Color[] colors) =>
        new ParticleEmitter(new ParticleEffect
        {
            Sprites = [Life(name)!],
            Palette = colors,
            Rate = rate,
            Loops = true,
            Prewarm = true,
            Shape = EmitterShape.Box,
            Area = new Vector2(Screen.Width, 900),
            Lifetime = (6, 9),
            Speed = (30, 55),
            Direction = (-115, -85),
            Sway = (10, 26),
            SwaySeconds = (3, 5),
            Rotation = (0, 360),
            Spin = (-50, 50),
            Size = (size * 0.6f, size),
            AlphaOverLife = [0, 0.85f, 0.85f, 0.85f, 0],
        }).At("Falling", Place.Center(40, 120, 0, 0));

    private static Picture? Life(string name) => Resources.Require<Picture>($"scenery/life/{name}");
}
