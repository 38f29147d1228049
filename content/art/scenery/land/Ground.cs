/*
 * Shapes and paints land. Skyline makes a function from x to y, Hill fills everything below such a
 * function and returns it, and On turns it into footing for plants, so one skyline can be drawn
 * and then planted. Dune and Beds paint whole features of their own, while Winding only builds an
 * outline, which Road fills and then uses as a clip. Greater distance means farther away, and
 * negative values lie closest to the viewer.
 */
using SkiaSharp;
using Versewheel.Engine.Drawing;

namespace Versewheel.Content.Scenery;

/// <summary>Rolling land: hills, dunes, furrowed fields and the ways that wind over them.</summary>
public static class Ground
{
    /// <summary>A gently waving skyline, which drops by <paramref name="tilt"/> from left to right.</summary>
    public static Func<float, float> Skyline(this Scene scene, float y, float swell, float tilt = 0)
    {
        // Drawn once and captured, so the returned function answers the same x with the same y.
        // Plants would float off the painted hill if these were drawn inside it.
        float phase = scene.Between(0, 99);
        float length = scene.Between(110, 170);
        // Since y grows downwards, a tilt of 90 sets the left end 45 higher and the right end 45
        // lower.
        return x => y + (swell * ((0.7f * MathF.Sin((x / length) + phase)) + (0.4f * Noise.At(x / 150, phase))))
            + (tilt * ((x / scene.Width) - 0.5f));
    }

    /// <summary>Fills the land below a skyline, bright along its crest and deepening downwards.</summary>
    public static Func<float, float> Hill(this Scene scene, Func<float, float> skyline, uint local, float distance)
    {
        var tone = scene.Tone(local, distance);
        // The smallest y is the highest point sampled, where the gradient has to begin.
        float top = Shapes.Steps(16).Min(t => skyline(scene.X(t)));
        // Far land fades into haze and near land into shadow, deepest when distance is below zero.
        var low = distance > 0.45f
            ? tone.Mix(scene.Mood.Haze, 0.35f)
            : scene.Mood.Shaded(tone, distance < 0 ? 0.6f : 0.36f);
        var crest = distance > 0.45f ? tone : scene.Mood.Lit(tone, distance < 0 ? 0.05f : 0.18f);
        // Near hills darken over a longer drop: 261 at a distance of -0.3, but 116.5 at 0.55.
        scene.Canvas.Fill(
            scene.Below(skyline, scene.Height), Brush.Vertical(top, top + 210 - (distance * 170), crest, low));
        // Left open, or the stroke would also draw a line from the last point back to the first.
        var rim = Shapes.Polygon(
            Shapes.Steps(120).Select(scene.X).Select(x => new Vector2(x, skyline(x) + 0.6f)), closed: false);
        scene.Canvas.Stroke(rim, 1.6f, scene.Mood.Lit(tone, 0.5f).WithAlpha(distance < -0.2f ? 0.1f : 0.4f));
        return skyline;
    }

    /// <summary>
    /// The default sinks a foot 3 below the line, so that it meets the ground.
    /// </summary>
    public static Vector2 On(this Func<float, float> skyline, float x, float below = 3) => new(x, skyline(x) + below);

    /// <summary>The spots outside a lane, whose half width changes from its far end to its near one.</summary>
    public static IEnumerable<Spot> Beside(this IEnumerable<Spot> spots, float middle, float far, float near) =>
        spots.Where(spot => Math.Abs(spot.X - middle) > float.Lerp(far, near, spot.Near));

    public static void Dune(this Scene scene, Vector2 crest, float reach, float height, float distance)
    {
        using var placed = scene.Canvas.At(crest);
        // Mirrors the drawing by the light: the steep face is on the right in local terms, so this
        // turns it away from the sun. The crest stays at the origin.
        scene.Canvas.Scale(-scene.LightSide * reach / 100, height / 100);
        var sand = scene.Tone(0xF4B676, distance);
        var shade = scene.Mood.Shaded(sand, 0.5f - (Math.Max(0, distance) * 0.35f));
        var body = Shapes.Svg("M-220 150C-90 110-50 14 0 0C36 22 80 100 220 150V900H-220Z");
        scene.Canvas.Fill(
            body, Brush.Vertical(0, 170, scene.Mood.Lit(sand, 0.3f), sand, scene.Mood.Shaded(sand, 0.2f)));
        var lee = Shapes.Svg("M0 0C14 30-26 44-12 76S50 130 10 230H220V150C80 100 36 22 0 0");
        scene.Canvas.Fill(lee, Brush.Vertical(0, 230, shade, shade.WithAlpha(0.8f), shade.WithAlpha(0)));
        // Ripples are for near dunes only; at a distance of 0.2 or more the loop never starts.
        for (float y = 40; distance < 0.2f && y < 170; y += scene.Between(7, 13))
        {
            var ripple = Shapes.Curve(
                new(-26 - (y * 0.1f), y), new(-30 - (y * 0.45f), y - 4), new(-14 - (y * 0.95f), y + 16));
            scene.Canvas.Fill(Shapes.Taper(ripple, 1.2f, 0), shade.WithAlpha(0.25f));
        }
    }

    /// <summary>Beds of flowers running to a vanishing point, painted dab by dab from the back.</summary>
    public static void Beds(
        this Scene scene, float top, float vanishing, uint[] colors, Action<Vector2, float, Color> plant)
    {
        scene.Canvas.Band(
            top, scene.Height, scene.Tone(0x4E8A4C, 0.4f), scene.Tone(0x22583A), scene.Tone(0x22583A, -0.5f));
        // Near grows by 3.2 percent a row, so rows crowd at the back and open out in front, 96 in
        // all. It runs past 1 to fill the bottom edge.
        for (float near = 0.055f; near < 1.12f; near *= 1.032f)
        {
            float y = top + ((near - 0.055f) * (scene.Height - top));
            // All beds scale with near about the vanishing x, so their lines meet there: 16.5
            // apart in the first row, 300 where near is 1.
            float pitch = near * 300;
            int beds = (int)(scene.Width / pitch) + 1;
            for (int bed = -beds; bed <= beds; bed++)
            {
                // Adding 600 keeps the index from going negative for beds on the left, as long as
                // there are no more than 600 a side. A bed keeps its number, and so its colour,
                // from row to row. The array must not be empty.
                var tone = scene.Tone(colors[(bed + 600) % colors.Length], Math.Max(-0.2f, 0.42f - (near * 1.3f)));
                for (int i = 0; i < 7; i++)
                {
                    float across = scene.Spread(1);
                    // The factor 0.33 leaves about a third of the pitch clear between beds, and
                    // the squared term lowers their edges so they look rounded.
                    var at = new Vector2(
                        vanishing + ((bed + 0.5f + (across * 0.33f)) * pitch), y + (across * across * near * 26));
                    float light = (across * scene.LightSide * 0.2f) + scene.Spread(0.16f);
                    if (at.X > -20 && at.X < scene.Width + 20)
                        plant(at, near, light > 0 ? scene.Mood.Lit(tone, light) : scene.Mood.Shaded(tone, -light));
                }
            }
        }
    }

    /// <summary>A road or river that narrows to nothing at <paramref name="source"/>.</summary>
    public static SKPath Winding(this Scene scene, Vector2 source, float mouth, float width, float sway)
    {
        // One side of the way, from the source at t = 0 to the mouth at 1. With width 300 the half
        // width goes from 3.6 to 153.6. The sway does not end at zero: at 70 it brings the way in
        // about 25 left of the mouth.
        Vector2 Bank(float t, float side) => new(
            float.Lerp(source.X, mouth, t) + (
                float.SinPi(t * 3.1f) * sway * (0.15f + t)) + (side * width * (0.012f + (t * t * 0.5f))),
            float.Lerp(source.Y, scene.Height + 4, MathF.Pow(t, 1.9f)));

        // Down the left bank and back up the right, so the points form a single closed outline.
        return Shapes.Polygon(
            [.. Shapes.Steps(70).Select(t => Bank(t, -1)), .. Shapes.Steps(70).Select(t => Bank(1 - t, 1))]);
    }

    public static void Road(this Scene scene, Vector2 source, float mouth, float width)
    {
        var road = scene.Winding(source, mouth, width, 70);
        scene.Canvas.Stroke(road, 3, scene.Mood.Ink.WithAlpha(0.12f));
        scene.Canvas.Fill(
            road,
            Brush.Vertical(
                source.Y, scene.Height, scene.Mood.Lit(scene.Tone(0xF2DCAC, 0.2f)), scene.Tone(0xD8B07C, -0.15f)));
        // Stones are scattered without regard to the road; this clip, held until the method
        // returns, trims them to it.
        using var inside = scene.Canvas.Inside(road);
        foreach (var (x, y, near) in scene.Scatter(260, source.Y + 30, scene.Height))
        {
            scene.Canvas.Oval(
                new(x, y), scene.Between(2, 9) * near, scene.Between(1, 2.6f) * near, scene.Mood.Ink.WithAlpha(0.13f));
        }
    }
}
