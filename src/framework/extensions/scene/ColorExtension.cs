/*
 * Derives colours by replacing one channel or blending toward a target, and parses them from
 * hexadecimal text. Blend amounts are held within 0 to 1, while channel values are stored as
 * given.
 */
namespace BaseFramework;

/// <summary>Colours made from other colours and from text.</summary>
public static class ColorExtension
{
    public static Color NewR(this Color self, float value) => self with { R = value };

    public static Color NewG(this Color self, float value) => self with { G = value };

    public static Color NewB(this Color self, float value) => self with { B = value };

    public static Color NewA(this Color self, float value) => self with { A = value };

    /// <summary>
    /// Moves only the alpha toward a: from 1 toward 0 with t = 0.25 gives 0.75.
    /// </summary>
    public static Color Fade(this Color self, float a, float t) =>
        self.NewA(float.Lerp(self.A, a, Math.Clamp(t, 0, 1)));

    public static Color Tint(this Color from, Color to, float t) => Color.Lerp(from, to, Math.Clamp(t, 0, 1));

    /// <summary>Reads 3, 4, 6 or 8 hexadecimal digits after "#", "0x" or nothing.</summary>
    public static Color ToColor(this string? self, Color defaultVale = default)
    {
        // A leading "0x" becomes "#" first, so that the test below finds the mark and adds no
        // second one.
        string text = self.StartsWithIgnoreCase("0x") ? self.ReplaceIgnoreCase("0x", "#")! : self ?? "";
        if (Color.TryParse(text.Contains('#') ? text : "#" + text, out var color))
            return color;

        // Bad text is logged as it came in and answered with the fallback, not an exception.
        Log.W(typeof(ColorExtension), "{0} parse to color failed!", self);
        return defaultVale;
    }
}
