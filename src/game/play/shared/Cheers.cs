namespace Versewheel.Play.Shared;

/// <summary>The lettering and glitter with which the play screen cheers the player on.</summary>
internal static class Cheers
{
    public static Label Word(string key, Color outline) =>
        Labels.Of(
                TextStyles.Triumph.Sized(54).OneLine() with { Outline = outline.Darker(0.25f), OutlineWidth = 5 },
                key)
            .At("Word", Place.Center(470, 90));

    /// <summary>Motes of light that rise from an area for as long as it is shown.</summary>
    public static ParticleEmitter Motes(Place area, float rate, params Color[] colors) => new ParticleEmitter(new()
    {
        Sprites = [Art.Get("fx/spark")!, Art.Get("fx/dot")!],
        Palette = colors,
        Rate = rate,
        Loops = true,
        Shape = EmitterShape.Box,
        Area = area.SizeDelta,
        Lifetime = (1.6f, 2.8f),
        Speed = (50, 130),
        Direction = 90,
        Sway = (6, 18),
        Size = (10, 30),
        AlphaOverLife = [0, 0.9f, 0.7f, 0],
    }).At("Motes", area);
}
