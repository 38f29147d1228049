/*
 * Paints the sky from back to front. Heaven is the usual way in: it lays the gradient and the
 * stars, then either the moon, or the sun's glow, wisps, rays and disc. Scene.Sun is the place of
 * whichever body shines. The other public methods add single sights on top, and Rays, Sparkle and
 * Bird take a position so that they can be reused elsewhere. Methods that move the canvas do so
 * through a disposable, which puts it back on return.
 */
using SkiaSharp;
using Versewheel.Engine.Drawing;

namespace Versewheel.Content.Scenery;

/// <summary>The graded sky with its sun or moon, and what else shines in it.</summary>
public static class Sky
{
    /// <summary>The whole heaven, as the scene's mood has it.</summary>
    public static void Heaven(this Scene scene)
    {
        var mood = scene.Mood;
        // The last sky colour covers the whole canvas, as the band after it ends at the horizon.
        scene.Canvas.Clear(mood.Sky[^1].ToSkia());
        scene.Canvas.Band(0, scene.Horizon, mood.Sky);
        // Squaring keeps a faintly starry mood sparse: 0.5 gives 105 stars, 1 gives 420.
        scene.Stars((int)(mood.Stars * mood.Stars * 420));
        if (mood.IsNight)
        {
            scene.Moon();
            return;
        }

        scene.Canvas.Glow(scene.Sun, 520, mood.Light.WithAlpha(0.42f), 0.8f);
        scene.Wisps();
        // A veiled sun still has its glow and wisps, but neither rays nor a disc.
        if (scene.IsSunVeiled)
            return;

        // Stopping at 170 keeps the last ray more than 10 degrees from the first, which lies at
        // -180, the same direction as 180.
        scene.Rays(scene.Sun, scene.Between(0.035f, 0.08f), -180, 170);

        // The sun looks larger as it nears the horizon.
        float radius = float.Lerp(52, 28, Noise.Step(40, 260, scene.Horizon - scene.Sun.Y));
        // The radius is 52 up to 40 units above the horizon, 40 at 150 and 28 from 260 on. Glow,
        // halo and disc go from wide to narrow, so each stays visible around the next.
        scene.Canvas.Glow(scene.Sun, radius * 4, mood.Light.WithAlpha(0.9f));
        scene.Canvas.Disc(scene.Sun, radius * 1.15f, mood.Light.Lighter(0.4f).WithAlpha(0.35f));
        scene.Canvas.Disc(scene.Sun, radius, mood.Light.Lighter(0.7f));
    }

    /// <summary>Shafts of light. Each is three nested wedges, which softens its edges.</summary>
    public static void Rays(this Scene scene, Vector2 source, float strength, float from = -90, float to = 90)
    {
        using var placed = scene.Canvas.At(source);
        // Fades over 900 units, the length of the wedges, so that their far ends do not show.
        using var light = Brush.Fading(900, scene.Mood.Light.WithAlpha(strength));
        for (float angle = from; angle < to; angle += scene.Between(13, 24))
        {
            float width = scene.Between(2, 5.5f);
            // For a width of 5 the half angles are 5, 3.5 and 2 degrees; the overlap makes the
            // middle brightest.
            for (float half = width; half > width * 0.3f; half -= width * 0.3f)
            {
                scene.Canvas.Fill(
                    Shapes.Polygon([default, Shapes.Heading(angle - half) * 900, Shapes.Heading(angle + half) * 900]),
                    light);
            }
        }
    }

    public static void Sparkle(this SKCanvas canvas, Vector2 at, float size, Color color)
    {
        // Drawn before the canvas moves, because the position is given in the caller's
        // coordinates.
        canvas.Glow(at, size * 1.5f, color.WithAlpha(color.A * 0.6f));
        using var placed = canvas.At(at, size / 10);
        canvas.Fill(Shapes.Svg("M0-10Q.7-.7 7 0Q.7.7 0 10Q-.7.7-7 0Q-.7-.7 0-10"), color);
    }

    public static void Galaxy(this Scene scene)
    {
        // The middle of the band climbs from 0.97 of the horizon's depth at the left edge to 0.12
        // at the right.
        float Core(float x) => scene.Horizon * (0.12f + (0.85f * (1 - (x / scene.Width))));

        scene.Canvas.Wash(SKRect.Create(scene.Width, scene.Horizon), 2, (x, y) =>
        {
            float cloud = Noise.Fractal(x / 90, y / 90, 5);
            float off = (y - Core(x) + (cloud * 60)) / 130;
            // The factor 30 makes this dark lane far narrower than the glow around it; at its
            // deepest it leaves a quarter of the light.
            float dust = 1 - (
                0.75f * MathF.Exp(-off * off * 30) * Noise.Step(-0.5f, 0.3f, Noise.Fractal(x / 40, y / 40, 3)));
            float glow = MathF.Exp(-off * off) * (0.75f + (cloud * 0.4f)) * dust;
            return Color.Hex(0x7A6CF0).Mix(Color.Hex(0xFFCDE0), glow).WithAlpha(glow * 0.5f);
        });
        foreach (var (x, _, _) in scene.Scatter(700, 0, 0))
        {
            // Only the scattered x is used. Two spreads added together fall near zero more often
            // than at their extremes, which crowds the stars along the core.
            var at = new Vector2(x, Core(x) + scene.Spread(90) + scene.Spread(90));
            scene.Canvas.Disc(at, scene.Between(0.3f, 0.9f), Color.White.WithAlpha(scene.Between(0.3f, 0.9f)));
        }
    }

    public static void Aurora(this Scene scene)
    {
        foreach (float hem in new[] { 0.42f, 0.6f, 0.74f })
        {
            float seed = scene.Between(0, 99);
            // The middle curtain leans against the other two.
            float slope = scene.Between(0.1f, 0.3f) * (hem == 0.6f ? 1 : -1);
            scene.Canvas.Wash(SKRect.Create(scene.Width, scene.Horizon), 2, (x, y) =>
            {
                float above = (scene.Horizon * hem) + (55 * MathF.Sin((x / 95) + seed)) + (slope * (x - 360)) - y;
                // Shifts the sample further from the middle with height, so the folds fan out: at
                // x 660 and 150 above the hem, by 30.
                float pleat = Noise.Fractal((x + ((x - 360) * above / 1500)) / 20, seed, 3);
                // The light fades upwards, to about 0.37 at 85 units when the pleat is 0. Without
                // the maximum, the exponential would grow below the hem.
                float glow = Noise.Step(-16, 10, above) * MathF.Exp(-Math.Max(0, above) / (85 + (pleat * 35)));
                float swell = 0.62f + (0.3f * Noise.At(x / 140, seed)) + (pleat * 0.12f);
                return Color.Hex(0x52FFB4).Mix(Color.Hex(0xA468FF), Noise.Step(30, 190, above)).WithAlpha(glow * swell);
            });
        }
    }

    public static void Rainbow(this Scene scene, Vector2 centre, float radius)
    {
        // The end colours are doubled because the outermost stops are transparent, so each edge
        // fades within its own hue. Changing the number of bands means changing the 7 in both
        // lists below.
        uint[] bands = [0x9A6CF0, 0x9A6CF0, 0x4AA8F8, 0x5CDC84, 0xFFEC60, 0xFFA040, 0xFF5A64, 0xFF5A64];
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateRadialGradient(
            new SKPoint(centre.X, centre.Y),
            radius,
            [.. bands.Select((rgb, i) => Color.Hex(rgb, i is 0 or 7 ? 0 : 0.72f).ToSkia())],
            [.. Shapes.Steps(7).Select(t => 0.81f + (0.19f * t))],
            SKShaderTileMode.Clamp);
        scene.Canvas.DrawRect(SKRect.Create(scene.Width, scene.Horizon), paint);
    }

    public static void Bird(this SKCanvas canvas, Vector2 at, float span, float degrees, Color color)
    {
        // The path is 44 units wide, so this scale makes the wings as wide as the span.
        using var placed = canvas.At(at, span / 44, degrees);
        canvas.Fill(Shapes.Svg("M-22-4C-14-11-5-8 0 1C5-8 14-11 22-4C14-6 7-3 2 5L0 8L-2 5C-7-3-14-6-22-4"), color);
    }

    public static void Birds(this Scene scene, Vector2 around, int count = 5)
    {
        for (int i = 0; i < count; i++)
        {
            var at = around + new Vector2((i - (count / 2f)) * 34, scene.Spread(34));
            scene.Canvas.Bird(at, scene.Between(16, 34), scene.Spread(18), scene.Mood.Ink.WithAlpha(0.75f));
        }
    }

    private static void Stars(this Scene scene, int count)
    {
        // The brighter the stars of the mood, the further down they reach, up to 0.95 of the
        // horizon's depth.
        foreach (var (x, y, low) in scene.Scatter(count, 0, scene.Horizon * (0.2f + (0.75f * scene.Mood.Stars))))
        {
            var color = Color.White.WithAlpha((1 - (low * 0.8f)) * scene.Between(0.35f, 1));
            if (scene.Between(0, 1) < 0.035f)
                scene.Canvas.Sparkle(new(x, y), scene.Between(4, 8), color);
            else
                scene.Canvas.Disc(new(x, y), scene.Between(0.5f, 1.5f), color);
        }
    }

    private static void Moon(this Scene scene)
    {
        scene.Canvas.Glow(scene.Sun, 230, scene.Mood.Light.WithAlpha(0.34f));
        using var placed = scene.Canvas.At(scene.Sun, 1, -24);
        scene.Canvas.Disc(default, 33, scene.Mood.Light.WithAlpha(0.08f));
        // Two arcs share their end points: the outer nearly follows the faint disc, the inner cuts
        // the crescent out of it.
        scene.Canvas.Fill(Shapes.Svg("M-6-33A33.5 33.5 0 1 1-6 33A35 35 0 0 0-6-33"), Color.Hex(0xFFF6DA));
    }
}
