using SkiaSharp;

namespace Versewheel.Content.Puzzles.Checks;

/// <summary>A theme's or month's colour fills the answered cells, so white letters must read on it.</summary>
public static class ColourRules
{
    // The contrast ratio that accessibility guidelines ask of body text.
    private const double LeastContrast = 4.5;

    public static IEnumerable<string> Problems(string html)
    {
        if (html is not ['#', _, _, _, _, _, _] || !SKColor.TryParse(html, out var colour))
            return [$"the colour \"{html}\" is not of the form #RRGGBB"];

        double luminance =
            (0.2126 * Linear(colour.Red)) + (0.7152 * Linear(colour.Green)) + (0.0722 * Linear(colour.Blue));
        return 1.05 / (luminance + 0.05) < LeastContrast ? [$"the colour {html} is too pale for white letters"] : [];
    }

    private static double Linear(byte channel) =>
        channel <= 10 ? channel / 255.0 / 12.92 : Math.Pow(((channel / 255.0) + 0.055) / 1.055, 2.4);
}
