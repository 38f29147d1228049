/*
 * Times a direct Skia drawing of a backdrop, 60 lettered tiles, a wheel and 100 sparks. Median
 * launches the game for its resources, has Pixels paint each sprite once at its final size, then
 * draws 1200 frames and times the last 600. The grid, wheel letters and spark count mirror
 * SyntheticScreen, so the two must change together to stay comparable.
 */
using System.Diagnostics;
using SkiaSharp;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Bench;

/// <summary>
/// The synthetic screen's picture made with plain Skia calls on ready pixels, every pixel every frame: the floor that
/// the engine's frame is weighed against.
/// </summary>
internal static class BareSkia
{
    private const int Frames = 600;
    private const int Sparks = 100;
    private const int SparkSide = 24;
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const string WheelLetters = "PASTURE";

    /// <summary>
    /// The default is nearest-pixel sampling, which is enough for images drawn at their own size on
    /// whole positions.
    /// </summary>
    private static readonly SKSamplingOptions Copy = default;

    /// <summary>The median frame, in milliseconds.</summary>
    public static double Median(PlaytestOptions options)
    {
        // The pictures and the font are read from a launch's resources.
        using var game = new GameDriver(options with { DataFolder = null });
        game.LaunchEmpty();
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Width, (int)Screen.Height));
        using var backdrop = Pixels(Resources.Require<Picture>("scenery/tulips/sky")!, Screen.Size);
        using var tile = Pixels(Surfaces.GoldTile, new Vector2(62));
        using var wheel = Pixels(Surfaces.Chip, new Vector2(420));
        using var spark = Pixels(Art.Get("fx/spark")!, new Vector2(SparkSide));
        using var fontFile = SKData.CreateCopy(Resources.Load<TextAsset>("fonts/OpenSans-ExtraBold")!.Bytes);
        using var typeface = SKTypeface.FromData(fontFile);
        using var small = new SKFont(typeface, 44);
        using var large = new SKFont(typeface, 72);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        using var glow = new SKPaint { BlendMode = SKBlendMode.Plus };
        var canvas = surface.Canvas;
        var times = new double[Frames];
        for (int frame = 0; frame < Frames * 2; frame++)
        {
            long started = Stopwatch.GetTimestamp();
            canvas.DrawImage(backdrop, 0, 0, Copy);
            for (int i = 0; i < 60; i++)
            {
                // Tiles stand 68 apart, ten to a row: i = 23 is column 3 of row 2, at x = 258 and
                // y = 336.
                float x = 54 + (i % 10 * 68), y = 200 + (i / 10 * 68);
                canvas.DrawImage(tile, x, y, Copy);
                canvas.DrawText(Letters[i % 26].ToString(), x + 31, y + 47, SKTextAlign.Center, small, ink);
            }

            canvas.DrawImage(wheel, 150, 810, Copy);
            for (int i = 0; i < WheelLetters.Length; i++)
            {
                // SinCos returns the sine first, so letter 0 is at the top and the rest follow
                // clockwise. The canvas's y grows downwards, hence the minus; the 25 lowers the
                // baseline to centre the glyph.
                var (x, y) = MathF.SinCos(i * MathF.Tau / WheelLetters.Length);
                canvas.DrawText(
                    WheelLetters[i].ToString(), 360 + (x * 145), 1020 - (y * 145) + 25, SKTextAlign.Center, large, ink);
            }

            for (int i = 0; i < Sparks; i++)
            {
                // Each spark is 7 frames ahead of the one before in a life of 120 frames, so all
                // ages are on screen at once. At age 0.5 a spark is 120 from the middle, turned by
                // 45 degrees, with an alpha of 127.
                float age = ((frame + (i * 7)) % 120) / 120f, turn = i * 2.39996f;
                canvas.Save();
                canvas.Translate(360 + (MathF.Cos(turn) * age * 240), 640 + (MathF.Sin(turn) * age * 240));
                canvas.RotateDegrees(age * 90);
                glow.Color = SKColors.White.WithAlpha((byte)(255 * (1 - age)));
                // Drawn from minus half its size so that it turns about its own middle, and
                // filtered because turned pixels no longer line up with the canvas.
                canvas.DrawImage(
                    spark, -spark.Width / 2f, -spark.Height / 2f, new SKSamplingOptions(SKFilterMode.Linear), glow);
                canvas.Restore();
            }

            // The first half only lets the caches and the compiler settle.
            if (frame >= Frames)
                times[frame - Frames] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }

        Array.Sort(times);
        return times[Frames / 2];
    }

    private static SKImage Pixels(Sprite sprite, Vector2 size)
    {
        using var bitmap = new SKBitmap((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Paint(canvas, size);
        // Skia can share an immutable bitmap's pixels with the image instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
