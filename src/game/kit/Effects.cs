namespace Versewheel.Kit;

/// <summary>The light and glitter that every reward shares. Emitters play when their node is shown.</summary>
public static class Effects
{
    private static readonly Color[] Golds = [Palette.White, Palette.GoldLight, Palette.Gold.Lighter(0.3f)];

    /// <summary>A soft pool of light behind something.</summary>
    public static Image Glow(float size, Color? color = null) =>
        new Image(Art.Get("fx/glow"), color ?? Palette.GoldLight.WithAlpha(0.8f)).At("Glow", Place.Center(size, size));

    /// <summary>
    /// A slowly turning sunburst behind a prize,
    /// anticlockwise unless <paramref name="degreesPerSecond"/> says otherwise.
    /// </summary>
    public static Image Rays(float size, Color? color = null, float degreesPerSecond = -14) =>
        new Image(Art.Get("fx/rays"), color ?? Palette.GoldLight.WithAlpha(0.75f))
            .At("Rays", Place.Center(size, size))
            .With(new Spin(degreesPerSecond), new Decoration());

    /// <summary>One burst of sparks that reach about <paramref name="radius"/>.</summary>
    public static ParticleEmitter Burst(float radius, int count = 20) => new ParticleEmitter(new ParticleEffect
    {
        Sprites = [Art.Get("fx/spark")!, Art.Get("fx/dot")!],
        Palette = Golds,
        Burst = count,
        Lifetime = (0.5f, 0.9f),
        Speed = (radius * 1.6f, radius * 4),
        Drag = 3.5f,
        Size = (12, 34),
        SizeOverLife = [0.6f, 1, 0.2f],
    }).At("Burst", Place.Point);

    /// <summary>Sparks that come and go over an area for as long as it is shown.</summary>
    public static ParticleEmitter Twinkle(float width, float height, float rate = 5) =>
        new ParticleEmitter(new ParticleEffect
        {
            Sprites = [Art.Get("fx/spark")!],
            Palette = Golds,
            Rate = rate,
            Loops = true,
            Prewarm = true,
            Shape = EmitterShape.Box,
            Area = new Vector2(width, height),
            Lifetime = (0.8f, 1.4f),
            Size = (18, 38),
            SizeOverLife = [0, 1, 0],
        }).At("Twinkle", Place.Point);

    /// <summary>A fountain of confetti, thrown upwards once.</summary>
    public static ParticleEmitter Confetti(int count = 60) => new ParticleEmitter(new ParticleEffect
    {
        Sprites = [Art.Get("fx/confetti")!],
        Palette =
        [
            Palette.GoldLight, Palette.Gold,
            Palette.Rose.Lighter(0.2f), Palette.Teal.Lighter(0.3f), Palette.Violet.Lighter(0.3f),
        ],
        Burst = count,
        Lifetime = (1.8f, 2.8f),
        Speed = (500, 1300),
        Direction = (50, 130),
        Gravity = new Vector2(0, -620),
        Drag = 2.2f,
        Sway = (8, 26),
        SwaySeconds = (0.7f, 1.3f),
        Rotation = (0, 360),
        Spin = (-400, 400),
        Size = (12, 22),
        AlphaOverLife = [1, 1, 1, 0],
    }).At("Confetti", Place.Point);
}
