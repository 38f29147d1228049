/*
 * Wraps SkiaSharp in short canvas extensions for fills, strokes, glows, gradients, clips and
 * moves. The drawing methods build a paint through Solid or Graded, draw once and dispose it, so
 * no paint outlives a call. At and Inside instead return a restore object that the caller must
 * hold in a using for as long as the move or clip should last. Shaders and paths passed to Fill
 * stay with the caller.
 */
using SkiaSharp;
using Versewheel.Engine.Drawing;

namespace Versewheel.Content.Scenery;

/// <summary>The marks that every painter makes. Softness comes from gradients: a blur would cost seconds.</summary>
public static class Brush
{
    public static Color Mix(this Color from, Color to, float amount) => Color.Lerp(from, to, amount);

    /// <summary>
    /// The colours are spaced evenly, and clamping extends the first and last beyond the two
    /// points.
    /// </summary>
    public static SKShader Linear(Vector2 from, Vector2 to, params Color[] colors) => SKShader.CreateLinearGradient(
        new SKPoint(from.X, from.Y), new SKPoint(to.X, to.Y), [
            .. colors.Select(color => color.ToSkia())], SKShaderTileMode.Clamp);

    public static SKShader Vertical(float top, float bottom, params Color[] colors) =>
        Linear(new(0, top), new(0, bottom), colors);

    public static void Fill(this SKCanvas canvas, SKPath path, Color color)
    {
        using var paint = Solid(color);
        canvas.DrawPath(path, paint);
    }

    public static void Fill(this SKCanvas canvas, SKPath path, SKShader shader)
    {
        using var paint = Graded(shader);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills the whole width between two heights with a gradient.</summary>
    public static void Band(this SKCanvas canvas, float top, float bottom, params Color[] colors)
    {
        using var paint = Graded(Vertical(top, bottom, colors));
        canvas.DrawRect(new SKRect(canvas.LocalClipBounds.Left, top, canvas.LocalClipBounds.Right, bottom), paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath path, float width, Color color)
    {
        using var paint = Solid(color);
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Across and up are radii, so the oval is twice as wide and high as they say.
    /// </summary>
    public static void Oval(this SKCanvas canvas, Vector2 centre, float across, float up, Color color)
    {
        using var paint = Solid(color);
        canvas.DrawOval(centre.X, centre.Y, across, up, paint);
    }

    public static void Disc(this SKCanvas canvas, Vector2 centre, float radius, Color color) =>
        canvas.Oval(centre, radius, radius, color);

    public static void Leaf(this SKCanvas canvas, Vector2 root, float degrees, float length, float width, Color color)
    {
        using var leaf = Shapes.Leaf(root, degrees, length, width);
        canvas.Fill(leaf, color);
    }

    /// <summary>A light that fades to nothing at its radius; a flatness below 1 squashes it.</summary>
    public static void Glow(this SKCanvas canvas, Vector2 centre, float radius, Color color, float flatness = 1)
    {
        // The origin moves to the centre first, because Fading is centred on the origin and the
        // squash must not shift the glow. A radius of 100 with a flatness of 0.2 reaches 100
        // sideways and 20 up and down.
        using var placed = canvas.At(centre);
        canvas.Scale(1, flatness);
        using var paint = Graded(Fading(radius, color));
        canvas.DrawCircle(0, 0, radius, paint);
    }

    /// <summary>A colour that dies away from the origin outwards.</summary>
    public static SKShader Fading(float radius, Color color) => SKShader.CreateRadialGradient(
        default, radius, [
            .. Shapes.Steps(6).Select(
                t => color.WithAlpha(color.A * (1 - t) * (1 - t)).ToSkia())], SKShaderTileMode.Clamp);

    /// <summary>Stretches a coarse picture, computed point by point, over an area: vapour, starlight, aurora.</summary>
    public static void Wash(this SKCanvas canvas, SKRect area, float grain, Func<float, float, Color> colorAt)
    {
        // Sizes are cut to whole pixels, so the area must measure at least one grain each way. An
        // area of 400 by 200 with a grain of 8 gives 50 by 25.
        using var bitmap = new SKBitmap((int)(area.Width / grain), (int)(area.Height / grain));
        var pixels = new SKColor[bitmap.Width * bitmap.Height];
        // Pixels run row by row: at a width of 50 and a grain of 8, index 120 is column 20 of row
        // 2, sampled 160 right and 16 down from the corner.
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = colorAt(area.Left + (i % bitmap.Width * grain), area.Top + (i / bitmap.Width * grain)).ToSkia();
        bitmap.Pixels = pixels;
        using var image = SKImage.FromBitmap(bitmap);
        // Linear filtering blends the coarse pixels into a smooth picture.
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>Moves the origin until the result is disposed.</summary>
    public static SKAutoCanvasRestore At(this SKCanvas canvas, Vector2 origin, float scale = 1, float degrees = 0)
    {
        // The state is saved before the changes, so disposal also undoes later moves, scales and
        // clips made on the canvas. Points are scaled first, then turned, then moved, which keeps
        // the origin in place under any scale.
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(origin.X, origin.Y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return restore;
    }

    /// <summary>Keeps painting inside an outline until the result is disposed.</summary>
    public static SKAutoCanvasRestore Inside(this SKCanvas canvas, SKPath outline)
    {
        // A clip can only narrow the one in force, so nested outlines leave just their overlap;
        // restoring is the way to widen it again.
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(outline, antialias: true);
        return restore;
    }

    private static SKPaint Solid(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };

    /// <summary>
    /// Dithering hides the bands that a slow gradient would show.
    /// </summary>
    private static SKPaint Graded(SKShader shader) => new() { Shader = shader, IsAntialias = true, IsDither = true };
}
