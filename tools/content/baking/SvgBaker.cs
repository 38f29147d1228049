/*
 * Parses the SVG, checks its size and optional border, passes the drawing through the library,
 * then has PictureBaker paint the result. Attributes that do not fit are reported as a
 * ContentException.
 */
using System.Globalization;
using System.Xml.Linq;
using Svg.Skia;
using Versewheel.Engine.Geometry;

namespace Versewheel.Content.Baking;

/// <summary>Turns an SVG text into a picture asset whose size in canvas units is the SVG's width and height.</summary>
public static class SvgBaker
{
    public static byte[] Bake(string text, SvgLibrary library)
    {
        var drawing = XElement.Parse(text);
        // Exactly one positive number passes: a missing attribute gives an empty array, which
        // fails here as "0" and "24 24" do, while "24px" already throws in NumbersOf.
        if (NumbersOf(drawing, "width") is not [> 0 and var width]
            || NumbersOf(drawing, "height") is not [> 0 and var height])
        {
            throw new ContentException("The <svg> needs a width and a height, as plain numbers.");
        }

        var border = NumbersOf(drawing, "data-border") switch
        {
            [] => default,
            [var left, var top, var right, var bottom] => new Edges(left, top, right, bottom),
            _ => throw new ContentException("data-border takes four numbers: left, top, right and bottom."),
        };

        // Must come before FromSvg, which gets the drawing as text and would miss a later change.
        library.SpliceInto(drawing);
        using var svg = new SKSvg();
        var picture = svg.FromSvg(drawing.ToString()) ?? throw new ContentException("The SVG draws nothing.");
        return PictureBaker.Bake(new Vector2(width, height), canvas => canvas.DrawPicture(picture), border: border);
    }

    /// <summary>
    /// Splits on spaces and parses with the invariant culture, so the build machine's locale cannot
    /// change the result.
    /// </summary>
    private static float[] NumbersOf(XElement element, string attribute) =>
    [
        .. ((string?)element.Attribute(attribute) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float number)
                ? number
                : throw new ContentException($"\"{word}\" in {attribute} is not a plain number.")),
    ];
}
