/*
 * Adds showpieces and falling things to a scene whose sky is already painted. Each method stands
 * alone and paints at once, back to front. The star and the moon are drawn in units of a hundredth
 * of their size, while the others place many small shapes by scatter or by formula.
 */
using SkiaSharp;
using Versewheel.Engine.Drawing;

namespace Versewheel.Content.Scenery;

/// <summary>The rarer sights of the sky, and what falls from it.</summary>
public static class Wonders
{
    public static void GreatStar(this Scene scene, Vector2 at, float size)
    {
        var gold = Color.Hex(0xFFF0C0);
        scene.Canvas.Glow(at, size * 3.4f, gold.WithAlpha(0.5f));
        // Two or three rays fit this narrow range. They come before the move below, since they
        // place themselves by the same point.
        scene.Rays(at, 0.12f, 165, 200);
        using var placed = scene.Canvas.At(at, size / 100);
        scene.Canvas.Fill(Shapes.Svg("M0-12L38-38L12 0L38 38L0 12L-38 38L-12 0L-38-38Z"), gold.WithAlpha(0.8f));
        scene.Canvas.Fill(Shapes.Svg("M0-100L8-8L70 0L8 8L0 150L-8 8L-70 0L-8-8Z"), gold.Lighter(0.6f));
    }

    public static void FullMoon(this Scene scene, Vector2 at, float radius)
    {
        var amber = Color.Hex(0xFFD488);
        scene.Canvas.Glow(at, radius * 3.2f, amber.WithAlpha(0.6f));
        using var placed = scene.Canvas.At(at, radius / 100);
        // The arc ends 0.1 beside its start, because an arc between equal points draws nothing; Z
        // closes the gap.
        var disc = Shapes.Svg("M0-100A100 100 0 1 0 .1-100Z");
        scene.Canvas.Fill(disc, Brush.Vertical(-100, 100, amber.Lighter(0.65f), amber));
        // Keeps the square wash of blotches within the round disc.
        using var inside = scene.Canvas.Inside(disc);
        scene.Canvas.Wash(new SKRect(-100, -100, 100, 100), 2, (x, y) =>
            Color.Hex(0xD8904C, 0.3f * Noise.Step(0, 0.4f, Noise.Fractal(x / 44, y / 44, 4))));
    }

    public static void Meteors(this Scene scene)
    {
        foreach (var (x, y, _) in scene.Scatter(7, 90, scene.Horizon * 0.75f))
        {
            var head = new Vector2(x, y);
            // One heading for all keeps the trails parallel; only their length varies.
            var tail = head + (Shapes.Heading(58) * scene.Between(120, 230));
            scene.Canvas.Fill(
                Shapes.Taper(t => Vector2.Lerp(head, tail, t), 4, 0.5f),
                Brush.Linear(head, tail, Color.White, Color.White.WithAlpha(0)));
            scene.Canvas.Sparkle(head, 11, Color.White);
        }
    }

    /// <summary>Geese in a V behind their leader.</summary>
    public static void Skein(this Scene scene, Vector2 leader, float size)
    {
        for (int place = -4; place <= 3; place++)
        {
            // Negative places trail above the leader and positive ones below. At size 20, place -4
            // lies 108 across and 44 up and is drawn at size 12, while place 3 lies 102 across and
            // 33 down at size 26.
            var at = leader + (new Vector2(Math.Abs(place) * (place < 0 ? 1.35f : 1.7f), place * 0.55f) * size);
            scene.Motif("goose", at, size * (1 + (place * 0.1f)), -0.3f);
        }
    }

    public static void Snowfall(this Scene scene)
    {
        foreach (var (x, y, _) in scene.Scatter(190, 0, scene.Height))
        {
            scene.Canvas.Disc(
                new(x, y),
                1 + (3.4f * MathF.Pow(scene.Between(0, 1), 3)),
                Color.White.WithAlpha(scene.Between(0.5f, 0.95f)));
        }
    }

    /// <summary>Raindrops, petals or leaves in the air; without an angle they tumble.</summary>
    public static void Flurry(this Scene scene, int count, float? degrees, float length, float width, Color color)
    {
        foreach (var (x, y, _) in scene.Scatter(count, 0, scene.Height))
        {
            // One factor for length and width keeps the proportions.
            float size = scene.Between(0.6f, 1.3f);
            scene.Canvas.Leaf(new(x, y), degrees ?? scene.Between(0, 360), length * size, width * size, color);
        }
    }
}
