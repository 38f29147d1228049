/*
 * Keeps colours as floats through parsing, blending and tinting, and turns them into Skia's bytes
 * at the end. Blends and products are not clamped on the way, so a channel may leave 0 to 1 until
 * ToByte limits it. Lighter and Darker both go through Lerp, towards a target that carries this
 * colour's own alpha, so opacity holds.
 */
using SkiaSharp;

namespace Versewheel.Engine.Drawing;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default skips the constructor's A = 1, so alpha is 0 too.
    /// </summary>
    public static Color Clear => default;

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads #RGB, #RGBA, #RRGGBB or #RRGGBBAA.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8))
            return false;

        int width = digits.Length > 4 ? 2 : 1;
        // Alpha stays 1 when the text gives three channels.
        Span<float> channels = [1, 1, 1, 1];
        for (int i = 0; i * width < digits.Length; i++)
        {
            var style = System.Globalization.NumberStyles.AllowHexSpecifier;
            if (!int.TryParse(digits.Slice(i * width, width), style, null, out int value))
                return false;
            // One digit over 15 equals that digit doubled over 255: 8 / 15 is 0x88 / 255, so #F80
            // matches #FF8800.
            channels[i] = value / (width == 2 ? 255f : 15f);
        }

        color = new Color(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t),
        float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast truncates, so the added half rounds to nearest: 0.5 gives 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
