using Versewheel.Engine.Drawing;

namespace Versewheel.Content.Scenery;

/// <summary>An hour and its weather: the sky's colours, and the light they throw on everything below.</summary>
/// <param name="Sky">From the zenith down to the horizon.</param>
/// <param name="Light">The sun's or moon's own colour.</param>
/// <param name="Haze">What far things fade into.</param>
/// <param name="Ambient">Multiplies every local colour.</param>
/// <param name="Ink">What shadows and the foreground sink into.</param>
/// <param name="Stars">From none at 0 to full night at 1.</param>
public sealed record Mood(Color[] Sky, Color Light, Color Haze, Color Ambient, Color Ink, float Stars)
{
    public static Mood Dawn { get; } = Of(
        [0x25337E, 0x6F63B5, 0xEC8CA6, 0xFFCB98], 0xFFE2AE, 0xC992B4, 0xF0D2D6, 0x1B1A46, 0.15f);

    public static Mood Morning { get; } = Of(
        [0x17559F, 0x3A8ED2, 0x7EC4DE, 0xF6E6B4], 0xFFF3C4, 0x9CC4D4, 0xFFFAE8, 0x0D2F3A);

    public static Mood Noon { get; } = Of(
        [0x123F97, 0x2771CC, 0x58A9E6, 0xB4DEF2], 0xFFF8E0, 0x8FB9E4, 0xFFFFFF, 0x11284E);

    public static Mood Golden { get; } = Of(
        [0x1C5296, 0x4A9CCC, 0xF4C690, 0xFFBE58], 0xFFE9A0, 0xDDB080, 0xFFE8BC, 0x232616);

    public static Mood Sunset { get; } = Of(
        [0x262062, 0x84388C, 0xEE6670, 0xFFB864], 0xFFD592, 0xCE7488, 0xF0B8AC, 0x22123A, 0.2f);

    public static Mood Ember { get; } = Of(
        [0x233566, 0x7C5486, 0xE87C58, 0xFFC46E], 0xFFDA96, 0xDE8E76, 0xFFD2B0, 0x30142C);

    public static Mood Coral { get; } = Of(
        [0x14548C, 0x3D9DB8, 0xF29E92, 0xFFCE8C], 0xFFE8B8, 0xC69AA6, 0xFFE4D4, 0x12283E);

    public static Mood Rose { get; } = Of(
        [0x45479E, 0x8D7ACB, 0xE5A0C8, 0xFFD2C2], 0xFFEBDC, 0xC0A2D4, 0xFCE6F4, 0x2A2154);

    public static Mood Amber { get; } = Of(
        [0x4A3260, 0xA65E66, 0xEA9A5C, 0xFFD88A], 0xFFEDB4, 0xE6A878, 0xFFDDB0, 0x2E1820);

    public static Mood Jade { get; } = Of(
        [0x083442, 0x12646A, 0x349884, 0xB0D888], 0xF8F0A0, 0x489C8C, 0xD0ECD0, 0x06252A);

    public static Mood Lagoon { get; } = Of(
        [0x0C4C84, 0x1888AC, 0x44B8BC, 0xC0ECC4], 0xFFFAD0, 0x7CC8C0, 0xF4FFF0, 0x062C32);

    public static Mood Frost { get; } = Of(
        [0x34508F, 0x6C8EC8, 0xB4B8E0, 0xFCD8CC], 0xFFF0DE, 0xAEB8E0, 0xEEF0FF, 0x222E5C);

    public static Mood Alpenglow { get; } = Of(
        [0x14337E, 0x2C62B8, 0x6C94D8, 0xE8B8C0], 0xFFC4A8, 0x8C9CD4, 0xE8CCDC, 0x11204A);

    public static Mood Storm { get; } = Of(
        [0x16244C, 0x2E4C7C, 0x6490B4, 0xF0D8A4], 0xFFEDBC, 0x7C92A8, 0xD0DCE0, 0x0E1A2A);

    public static Mood Twilight { get; } = Of(
        [0x14174A, 0x3E3490, 0xA45CAE, 0xFCA68E], 0xFFCFA8, 0x8E66AE, 0xC4AEE4, 0x150F38, 0.55f);

    public static Mood Night { get; } = Of(
        [0x070D30, 0x12225C, 0x24468C, 0x5684B8], 0xD6E6FF, 0x35589A, 0x8490E0, 0x070C26, 1);

    public static Mood Indigo { get; } = Of(
        [0x0B0A2E, 0x211A5E, 0x4C3590, 0xB86E9E], 0xF4DCEC, 0x6A4A98, 0xA490CC, 0x100A2C, 1);

    public static Mood Polar { get; } = Of(
        [0x050E2A, 0x0A2448, 0x104A66, 0x2E8C8C], 0xB8F8E4, 0x236480, 0x80B0D0, 0x05142A, 1);

    public bool IsNight => Stars >= 1;

    /// <summary>
    /// A local colour in this light. A distance up to 1 pales it into haze; down to -1, sinks it into ink.
    /// </summary>
    public Color Tone(uint local, float distance = 0) =>
        Color.Lerp(Color.Hex(local) * Ambient, distance < 0 ? Ink : Haze, Math.Abs(distance));

    public Color Lit(Color tone, float amount = 0.25f) => Color.Lerp(tone, Light, IsNight ? amount * 0.6f : amount);

    public Color Shaded(Color tone, float amount = 0.3f) => Color.Lerp(tone, Color.Lerp(Ink, Sky[0], 0.3f), amount);

    private static Mood Of(uint[] sky, uint light, uint haze, uint ambient, uint ink, float stars = 0) =>
        new(
            [.. sky.Select(rgb => Color.Hex(rgb))],
            Color.Hex(light),
            Color.Hex(haze),
            Color.Hex(ambient),
            Color.Hex(ink),
            stars);
}
