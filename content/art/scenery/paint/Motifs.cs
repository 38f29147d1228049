using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Versewheel.Content.Baking;
using Versewheel.Engine.Drawing;

namespace Versewheel.Content.Scenery;

/// <summary>
/// Stands the drawings of the motif folder in a scene and relights them to match it. A drawing's foot is the middle
/// of its bottom edge; its root may carry data-light="x y radius" for a flame or a window that shines.
/// </summary>
public static class Motifs
{
    public const string Folder = "content/art/scenery/motifs";

    private static readonly ConcurrentDictionary<string, Lazy<Drawing>> Drawings = new();

    public static string FileOf(string name) => ContentTree.Locate().PathOf($"{Folder}/{name}.svg");

    public static void Motif(
        this Scene scene, string name, Vector2 foot, float height, float distance = 0, bool mirrored = false)
    {
        var (svg, light) = Drawings.GetOrAdd(name, _ => new Lazy<Drawing>(() => Load(name))).Value;
        var picture = svg.Picture!;
        var box = picture.CullRect;
        float scale = height / box.Height;
        float facing = mirrored ? -1 : 1;
        using var placed = scene.Canvas.At(foot, scale);
        scene.Canvas.Scale(facing, 1);
        scene.Canvas.Translate(-box.MidX, -box.Height);

        // A faint dark copy all round parts it from a ground of its own colour; a bright one leaves a rim of light.
        float rim = Math.Min(1.4f, height / 130) / scale;
        using var contour = Silhouette(scene.Mood.Ink.WithAlpha(0.2f * (1 - Math.Abs(distance))));
        foreach (var offset in Enumerable.Range(0, 6).Select(step => Shapes.Heading(step * 60) * rim))
            scene.Canvas.DrawPicture(picture, offset.X, offset.Y, contour);
        using var shine = Silhouette(scene.Mood.Light.WithAlpha(0.8f));
        scene.Canvas.DrawPicture(picture, scene.LightSide * facing * rim, -rim * 0.7f, shine);

        using var graded = new SKPaint { ColorFilter = Grading(scene.Mood, distance) };
        using var modelling = new SKPaint { BlendMode = SKBlendMode.SrcATop };
        var sunward = new Vector2(scene.LightSide * facing * box.Width * 0.3f, -box.Height * 0.4f);
        var middle = new Vector2(box.MidX, box.MidY);
        modelling.Shader = Brush.Linear(
            middle, middle - sunward, scene.Mood.Sky[0].WithAlpha(0), scene.Mood.Sky[0].WithAlpha(0.16f));
        scene.Canvas.SaveLayer(SKRect.Inflate(box, 8, 8), graded);
        scene.Canvas.DrawPicture(picture);
        scene.Canvas.DrawPaint(modelling);
        scene.Canvas.Restore();
        if (light is [var x, var y, var radius])
        {
            scene.Canvas.Glow(new(x, y), radius, Color.Hex(0xFFC860, 0.6f));
            scene.Canvas.Glow(new(x, y), radius * 0.25f, Color.Hex(0xFFF6D0, 0.85f));
        }
    }

    /// <summary>A motif with a shadow under it.</summary>
    public static void Standing(
        this Scene scene, string name, Vector2 foot, float height, float distance = 0, bool mirrored = false)
    {
        scene.Canvas.Glow(foot, height * 0.8f, scene.Mood.Ink.WithAlpha(0.6f * (1 - distance)), 0.13f);
        scene.Motif(name, foot, height, distance, mirrored);
    }

    private static SKPaint Silhouette(Color color) =>
        new() { ColorFilter = SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.SrcIn) };

    // Motifs take less of the ambient colour than the land does, so that they stand out even at night.
    private static SKColorFilter Grading(Mood mood, float distance)
    {
        var gain = mood.Ambient.Lighter(0.62f).Darker(Math.Abs(distance));
        var lift = (distance < 0 ? mood.Ink : mood.Haze).Darker(1 - Math.Abs(distance));
        return SKColorFilter.CreateColorMatrix([
            gain.R, 0, 0, 0, lift.R,
            0, gain.G, 0, 0, lift.G,
            0, 0, gain.B, 0, lift.B,
            0, 0, 0, 1, 0]);
    }

    private static Drawing Load(string name)
    {
        string text = File.ReadAllText(FileOf(name));
        string[] light = XElement.Parse(text).Attribute("data-light")?.Value.Split(' ') ?? [];
        return new Drawing(
            SKSvg.CreateFromSvg(text), [.. light.Select(number => float.Parse(number, CultureInfo.InvariantCulture))]);
    }

    private sealed record Drawing(SKSvg Svg, float[] Light);
}
