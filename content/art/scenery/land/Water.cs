/*
 * Paints water in its several forms, and the beach beside it. OpenWater lays down a still surface
 * under the horizon, and Mirrored adds a reflection of whatever its action paints. River and
 * Waterfall fill a shape with a gradient and then scatter light marks over it, while Sand finishes
 * by calling Surf for the breaking wave. Ripple is the shared mark for glints and small waves. The
 * order of painting matters throughout, since each layer covers the one before.
 */
using SkiaSharp;
using Versewheel.Engine.Drawing;

namespace Versewheel.Content.Scenery;

/// <summary>Lakes, seas, rivers and falls.</summary>
public static class Water
{
    private const uint Deep = 0x1E86A8;

    /// <summary>Water from the horizon down, mirroring the sky, with the sun's path glittering on it.</summary>
    public static void OpenWater(this Scene scene)
    {
        var (canvas, mood) = (scene.Canvas, scene.Mood);
        var deep = scene.Tone(Deep);
        // The sky colours run in reverse, from Sky[3] at the horizon to Sky[0] at the bottom, as a
        // reflection would; Mood.Sky must hold at least four.
        canvas.Band(
            scene.Horizon,
            scene.Height,
            mood.Sky[3].Mix(mood.Sky[2], 0.35f),
            mood.Sky[2].Mix(mood.Sky[1], 0.3f),
            mood.Sky[1].Mix(deep, 0.2f),
            mood.Sky[0].Mix(deep, 0.25f));
        using var surface = canvas.Inside(scene.Below(_ => scene.Horizon, scene.Height));
        canvas.Glow(scene.Sun with { Y = scene.Horizon }, 130, mood.Light.WithAlpha(0.6f), 2.8f);
        for (int i = 0; i < 420; i++)
        {
            // The power crowds ripples towards the horizon, where they are also shorter: a draw of
            // 0.5 becomes about 0.31.
            float near = MathF.Pow(scene.Between(0, 1), 1.7f);
            var color = i % 2 == 0 ? mood.Sky[3].WithAlpha(0.2f) : mood.Ink.WithAlpha(0.1f);
            scene.Ripple(
                new(scene.Between(0, scene.Width), scene.Y(near)),
                scene.Between(30, 90) * (0.4f + (near * 1.6f)),
                color);
        }

        for (int i = 0; i < 170; i++)
        {
            // Near stays at or below 0.85 squared, about 0.72, so the opacity of 0.85 - near never
            // reaches zero.
            float near = MathF.Pow(scene.Between(0, 0.85f), 2);
            // Adding two random spreads gathers the glints around the sun's column, and the path
            // widens as it comes nearer.
            var at = new Vector2(
                scene.Sun.X + ((scene.Spread(1) + scene.Spread(1)) * (22 + (near * 80))), scene.Y(near));
            scene.Ripple(at, scene.Between(10, 46) * (0.6f + near), mood.Light.Lighter(0.4f).WithAlpha(0.85f - near));
        }
    }

    /// <summary>Paints a shore, and its rippled image below the waterline.</summary>
    public static void Mirrored(this Scene scene, float waterline, Action paint)
    {
        var canvas = scene.Canvas;
        // The action runs once, into a picture that serves both the land above and the reflection.
        using var shore = scene.Record(paint);
        // The second argument is the far edge, so 0 makes this the area from the waterline up to
        // the top.
        using var above = scene.Below(_ => waterline, 0);
        using (canvas.Inside(above))
            canvas.DrawPicture(shore);

        // One coarse copy, redrawn in shifted strips, costs far less than replaying the shore for each strip.
        using var copy = SKImage.FromPicture(shore, new SKSizeI((int)scene.Width, (int)waterline));
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using var mirror = new SKPaint
        {
            Shader = copy.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth),
        };
        // Stops at the bottom of the scene or when the copy has no more rows to mirror, whichever
        // comes first.
        float depth = Math.Min(waterline - 1, scene.Height - waterline);
        for (int down = 0; down < depth; down++)
        {
            float shift = Noise.Fractal(down / 3.2f, waterline, 2) * (1.5f + (down / 16f));
            mirror.Color = Color.White.WithAlpha(0.62f * (1 - (down / depth))).ToSkia();
            // Moving by twice the waterline and flipping sends y to 2 * waterline - 0.5 - y. With
            // a waterline of 300 and down = 10, the strip from 288.5 to 289.5 lands on 310 to 311.
            using var shifted = canvas.At(new(shift, (2 * waterline) - 0.5f));
            canvas.Scale(1, -1);
            // Starting at -shift cancels the move, so the strip still spans the scene while the
            // image inside it slides; the clamped shader fills the uncovered end.
            canvas.DrawRect(SKRect.Create(-shift, waterline - down - 1.5f, scene.Width, 1), mirror);
        }

        foreach (var (x, y, _) in scene.Scatter(14, waterline, waterline + 24))
            scene.Ripple(new(x, y), scene.Between(40, 130), scene.Mood.Light.WithAlpha(0.22f));
    }

    public static void River(this Scene scene, Vector2 source, float mouth, float width, float sway = 80)
    {
        var mood = scene.Mood;
        var course = scene.Winding(source, mouth, width, sway);
        // The fill covers the inner half of this stroke, leaving a dark rim along the banks.
        scene.Canvas.Stroke(course, 5, mood.Ink.WithAlpha(0.18f));
        scene.Canvas.Fill(
            course,
            Brush.Vertical(
                source.Y,
                scene.Height,
                mood.Lit(mood.Sky[3], 0.5f),
                scene.Tone(0x58D0F0).Lighter(0.15f),
                scene.Tone(0x2C9CD8),
                scene.Tone(Deep)));
        using var inside = scene.Canvas.Inside(course);
        foreach (var (x, y, near) in scene.Scatter(240, source.Y, scene.Height))
            scene.Ripple(new(x, y), scene.Between(20, 70) * (0.3f + near), mood.Light.WithAlpha(0.35f));
    }

    public static void Waterfall(this Scene scene, Vector2 lip, float width, float drop)
    {
        var foam = scene.Tone(0xF0FFFF, 0.1f);
        // Gives the path of one strand, from -1 at the left edge to 1 at the right. It widens on
        // the way: at a width of 100 the outer strand runs from 50 to 62 to 68, in step with the
        // body's 1.35 taper.
        Func<float, Vector2> Thread(float across) => Shapes.Curve(
            lip + new Vector2(across * width * 0.5f, 0), lip + new Vector2(
                across * width * 0.62f, drop * 0.1f), lip + new Vector2(across * width * 0.68f, drop));

        scene.Canvas.Fill(
            Shapes.Taper(Thread(0), width, width * 1.35f),
            Brush.Vertical(lip.Y, lip.Y + drop, scene.Tone(0x58B8C4, 0.2f), scene.Tone(0xA0DCE0, 0.2f)));
        for (int i = 0; i < width * 1.1f; i++)
        {
            var thread = Thread(scene.Spread(1));
            // Negative draws become 0, so a good share of the strands start right at the lip.
            float from = Math.Max(0, scene.Between(-0.3f, 0.85f));
            float to = Math.Min(1, from + scene.Between(0.15f, 0.5f));
            scene.Canvas.Fill(
                Shapes.Taper(t => thread(float.Lerp(from, to, t)), 0.3f, scene.Between(1.5f, 4.5f)),
                foam.WithAlpha(scene.Between(0.15f, 0.55f)));
        }

        for (int i = 0; i < 12; i++)
        {
            scene.Canvas.Glow(
                lip + new Vector2(scene.Spread(width), drop - scene.Between(0, 16)),
                width * scene.Between(0.5f, 1),
                foam.WithAlpha(0.6f),
                0.6f);
        }
    }

    /// <summary>A wave running up a shore: clear shallows behind a lacy edge of foam.</summary>
    public static void Surf(this Scene scene, Func<float, float> shore, float opacity)
    {
        float seed = scene.Between(0, 99);
        float Edge(float x) => shore(x) + (9 * Noise.Fractal(x / 60, seed, 3));

        var foam = scene.Mood.Lit(scene.Tone(0xFFFFFF)).WithAlpha(opacity);
        // Kept as a list because all three layers reuse the same edge.
        var edge = Shapes.Steps(200).Select(scene.X).Select(x => new Vector2(x, Edge(x))).ToList();
        foreach (float depth in new[] { 6f, 15, 30 })
        {
            // The back edge is reversed so that the polygon runs along the foam and returns
            // without crossing itself. Thin layers are the strongest: at an opacity of 0.85 the
            // depths 6, 15 and 30 give about 0.78, 0.31 and 0.16.
            var back = edge.Select(
                point => point - new Vector2(
                    0, depth * (1 + (0.8f * Noise.Fractal(point.X / 34, seed + depth, 3))))).Reverse();
            scene.Canvas.Fill(Shapes.Polygon([.. edge, .. back]), foam.WithAlpha(opacity * 5.5f / depth));
        }
    }

    /// <summary>A beach below a shoreline, with the last wave breaking on it.</summary>
    public static void Sand(this Scene scene, Func<float, float> shore, float top)
    {
        scene.Canvas.Fill(
            scene.Below(shore, scene.Height),
            Brush.Vertical(top, top + 380, scene.Tone(0xFFE0A8), scene.Tone(0xE0A884), scene.Tone(0x84586C)));
        // Grains start 24 below the shoreline, leaving the strip around the wave's edge, 12 below
        // it, bare.
        foreach (var (x, y, _) in scene.Scatter(500, top, scene.Height).Where(spot => spot.Y > shore(spot.X) + 24))
        {
            scene.Canvas.Oval(
                new(x, y), scene.Between(1, 3.5f), 1, scene.Pick([scene.Mood.Ink, scene.Mood.Light]).WithAlpha(0.16f));
        }

        scene.Surf(x => shore(x) + 12, 0.85f);
    }

    /// <summary>
    /// The leaf is turned to 90 degrees to lie flat, and its root moves back half a length so that
    /// it is centred.
    /// </summary>
    public static void Ripple(this Scene scene, Vector2 centre, float length, Color color) =>
        scene.Canvas.Leaf(centre - new Vector2(length / 2, 0), 90, length, 0.8f + (length / 45), color);
}
