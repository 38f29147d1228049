/*
 * Palettes of raw 0xRRGGBB colours that Scene.Tone later puts into a mood's light.
 */
namespace Versewheel.Content.Scenery;

/// <summary>The local colours of what grows.</summary>
public sealed record Season(uint Grass, uint Pine, uint[] Leaves, uint[] Flowers)
{
    public static Season Spring { get; } = new(
        0x6DB85A, 0x2A7058, [0xF7A8C8, 0x7CC05A, 0xFFC9DC], [0xFFFFFF, 0xFFB0CE, 0xFFE070]);

    public static Season Summer { get; } = new(
        0x56A648, 0x1F6450, [0x3E8E44, 0x58A448, 0x2F7E4A], [0xFFFFFF, 0xF2503F, 0xFFD84A, 0x9C9CFF]);

    public static Season Harvest { get; } = new(
        0xD4A844, 0x41683C, [0x6E8E3C, 0x879A42, 0x557E3E], [0xF2503F, 0xFFFFFF, 0x7C98F0]);

    public static Season Autumn { get; } = new(
        0xA88A3C, 0x34583F, [0xE2702A, 0xEEA830, 0xC4432C], [0xFFC040, 0xF08838, 0xFFF0D0]);

    /// <summary>
    /// With no flowers here, Scene.Pick on this list would throw, so check that it has entries
    /// first.
    /// </summary>
    public static Season Winter { get; } = new(0xE6EEFC, 0x24525C, [0xDCE8F8, 0xC8D8F0], []);

    /// <summary>
    /// Arrays compare by reference, so a season rebuilt from Winter's numbers would not count as
    /// snowy.
    /// </summary>
    public bool IsSnowy => this == Winter;
}
