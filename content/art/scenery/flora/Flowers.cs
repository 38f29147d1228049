/*
 * Paints single plants as extensions of Scene, most often by drawing a stalk with Stem and
 * building the flower around the point it returns. Flowers are drawn in fixed units on a canvas
 * scaled by the plant's height, or directly in shares of that height. Lavender, Lily, Reed and
 * Sunflower take the same parameters because Repertoire hands them straight to Border, while Tulip
 * and Wildflower also need a colour and are wrapped there.
 */
using Versewheel.Engine.Drawing;

namespace Versewheel.Content.Scenery;

/// <summary>Single plants, each growing from its foot to the given height.</summary>
public static class Flowers
{
    /// <summary>
    /// Stalks, the sunflower's leaves and the reed's tip start from this green, which Tone then
    /// adjusts for the scene and the distance.
    /// </summary>
    private const uint Green = 0x3C8A48;

    /// <summary>An open flower seen from the front.</summary>
    public static void Bloom(this Scene scene, Vector2 centre, float radius, Color petal, Color heart, int petals = 5)
    {
        // One unit is now the radius: a petal centred 0.54 out with a half-length of 0.46 ends
        // exactly at 1.
        using var placed = scene.Canvas.At(centre, radius, scene.Spread(35));
        scene.Canvas.Scale(1, scene.Between(0.7f, 1));
        for (int i = 0; i < petals; i++)
        {
            // The turns add up, so each petal is drawn straight up and lands one share further
            // round.
            scene.Canvas.RotateDegrees(360f / petals);
            scene.Canvas.Oval(new(0, -0.54f), 1.85f / petals, 0.46f, petal.Darker(i % 2 * 0.05f));
        }

        scene.Canvas.Disc(default, 0.24f, heart);
    }

    public static void Wildflower(this Scene scene, Vector2 foot, float height, uint local, float distance)
    {
        var head = scene.Stem(foot, height, 1.7f, distance - 0.15f, 0.3f);
        // The colour alone picks the flower: pure white gives eleven petals and a yellow heart,
        // anything else five petals and a brown one.
        bool isDaisy = local == 0xFFFFFF;
        scene.Bloom(
            head,
            height * scene.Between(0.11f, 0.16f),
            scene.Tone(local, distance * 0.3f),
            scene.Tone(isDaisy ? 0xFFC030u : 0x7A4420),
            isDaisy ? 11 : 5);
    }

    public static void Tulip(this Scene scene, Vector2 foot, float height, uint local, float distance)
    {
        var tone = scene.Tone(local, distance * 0.4f);
        // Stem is an argument here, so it has painted the stalk before the canvas is moved and
        // scaled. The cup stands 88 units above the stalk's end, which is 44 for a height of 165.
        using var placed = scene.Canvas.At(
            scene.Stem(foot, height, height * 0.028f, distance, 0.68f), height / 330, scene.Spread(10));
        scene.Canvas.Fill(Shapes.Svg("M-22-40Q-16-76 0-88Q16-76 22-40Z"), scene.Mood.Shaded(tone, 0.28f));
        scene.Canvas.Fill(
            Shapes.Svg("M0 4C40 4 40-44 28-80C2-66-14-30 0 4"),
            Brush.Vertical(-80, 4, tone, scene.Mood.Shaded(tone, 0.35f)));
        scene.Canvas.Fill(
            Shapes.Svg("M2 4C-40 6-40-44-28-82C4-66 26-22 2 4"),
            Brush.Vertical(-80, 4, scene.Mood.Lit(tone, 0.35f), tone, scene.Mood.Shaded(tone, 0.15f)));
    }

    public static void Sunflower(this Scene scene, Vector2 foot, float height, float distance)
    {
        // A leaf share of 0 keeps Stem from adding leaves at the foot, since the loop below sets
        // its own up the stalk, on alternate sides.
        var head = scene.Stem(foot, height, height * 0.028f, distance, 0);
        for (int i = 0; i < 4; i++)
        {
            scene.VeinedLeaf(
                Vector2.Lerp(foot, head, 0.2f + (i * 0.14f)),
                ((i % 2 * 2) - 1) * scene.Between(60, 115),
                height * 0.3f,
                scene.Tone(Green, distance - scene.Between(0, 0.2f)));
        }

        using var placed = scene.Canvas.At(head, height / 420, scene.Spread(30));
        scene.Canvas.Scale(scene.Between(0.8f, 1), 1);
        for (int i = 0; i < 36; i++)
        {
            // Integer division makes two rings of 18: petals 0 to 17 stand at multiples of 20
            // degrees, and petal 18 comes to 370, filling the gaps from 10 degrees on.
            float angle = (i * 20) + (i / 18 * 10);
            scene.Canvas.Leaf(
                Shapes.Heading(angle) * 28,
                angle + scene.Spread(5),
                scene.Between(62, 74),
                21,
                scene.Tone(i < 18 ? 0xE8940Cu : 0xFFCC22, distance * 0.4f).Lighter(scene.Between(0, 0.12f)));
        }

        scene.Canvas.Disc(default, 41, scene.Tone(0x4A2812, distance * 0.4f));
        // Turning by 137.5 degrees while the radius grows with the square root spreads the seeds
        // evenly. The last lies 37.6 units out, within the disc of 41. Plants of height 90 or less
        // get none.
        for (int seed = 8; seed < 110 && height > 90; seed++)
        {
            scene.Canvas.Disc(
                Shapes.Heading(seed * 137.5f) * MathF.Sqrt(seed) * 3.6f,
                2.1f,
                scene.Tone(seed > 60 ? 0xA8681Eu : 0x744418));
        }
    }

    public static void Lavender(this Scene scene, Vector2 foot, float height, float distance)
    {
        var head = scene.Stem(foot, height, 1.6f, distance, 0);
        foreach (float t in Shapes.Steps(7))
        {
            // Florets darken, lengthen and open wider down the spike, which takes up the top 30%
            // of the plant.
            var tone = Color.Hex(0xC0A0FF).Mix(scene.Tone(0x8458E0, distance), (t * 0.7f) + scene.Between(0, 0.3f));
            for (int side = -1; side <= 1; side++)
            {
                scene.Canvas.Leaf(
                    Vector2.Lerp(head, foot, t * 0.3f),
                    side * (25 + (t * 30)),
                    height * (0.05f + (t * 0.025f)),
                    height * 0.03f,
                    tone);
            }
        }
    }

    public static void Wheat(this Scene scene, Vector2 foot, float height, float distance)
    {
        var tone = scene.Tone(0xF2C258, distance);
        float lean = scene.Between(-0.08f, 0.26f) * height;
        // The control point is straight above the foot, so the stalk leaves the ground upright and
        // bends only towards the ear.
        var stalk = Shapes.Curve(foot, foot - new Vector2(0, height * 0.6f), foot + new Vector2(lean, -height));
        scene.Canvas.Fill(Shapes.Taper(stalk, height * 0.014f, height * 0.007f), scene.Mood.Shaded(tone, 0.15f));
        foreach (float t in Shapes.Steps(7).Select(t => 1 - (t * 0.28f)))
        {
            // Grains are angled from the stalk's own direction at that point, so the ear follows
            // its bend.
            float along = Shapes.HeadingOf(Shapes.Tangent(stalk, t));
            for (int side = -1; side <= 1; side += 2)
            {
                scene.Canvas.Leaf(stalk(t), along + (side * 15), height * 0.17f, height * 0.003f, scene.Mood.Lit(tone));
                scene.Canvas.Leaf(
                    stalk(t),
                    along + (side * 28),
                    height * 0.062f,
                    height * 0.022f,
                    side == scene.LightSide ? scene.Mood.Lit(tone, 0.4f) : tone);
            }
        }
    }

    public static void Lily(this Scene scene, Vector2 foot, float height, float distance)
    {
        using var placed = scene.Canvas.At(
            scene.Stem(foot, height, height * 0.018f, distance, 0.5f), height / 400, scene.Spread(40));
        scene.Canvas.Scale(1, 0.85f);
        // The three greyer petals at 60, 180 and 300 degrees come first, so the white ones at
        // multiples of 120 overlap them.
        foreach (float angle in new float[] { 60, 180, 300, 0, 120, 240 })
        {
            scene.Canvas.Leaf(
                default, angle, 88, 40, scene.Tone(angle % 120 == 0 ? 0xFFFFFFu : 0xE2E0F0).Lighter(0.3f));
            scene.Canvas.Leaf(default, angle, 56, 8, scene.Tone(0xE8E49C));
        }

        for (int angle = -50; angle <= 50; angle += 25)
        {
            scene.Canvas.Leaf(default, angle, 38, 2.5f, scene.Tone(0x9CB84C));
            scene.Canvas.Oval(Shapes.Heading(angle) * 38, 5.5f, 3, scene.Tone(0xE88A1C));
        }
    }

    public static void Reed(this Scene scene, Vector2 foot, float height, float distance)
    {
        var head = scene.Stem(foot, height, 2.4f, distance, 0.75f);
        // The brown head covers 3% to 16% of the way down, and the thin leaf below carries the
        // stalk's line on past its tip.
        scene.Canvas.Stroke(
            Shapes.Polygon([Vector2.Lerp(head, foot, 0.03f), Vector2.Lerp(head, foot, 0.16f)], closed: false),
            height * 0.042f,
            scene.Tone(0x70442C, distance));
        scene.Canvas.Leaf(head, Shapes.HeadingOf(head - foot), height * 0.09f, 1.4f, scene.Tone(Green, distance));
    }

    public static void WaterLily(this Scene scene, Vector2 at, float width, bool inFlower)
    {
        using var placed = scene.Canvas.At(at, width / 100);
        scene.Canvas.Oval(new(0, 4), 52, 15, scene.Mood.Ink.WithAlpha(0.25f));
        scene.Canvas.Fill(
            Shapes.Svg("M2 0L34 11A50 15 0 1 0 14 14.4Z"),
            Brush.Vertical(-15, 15, scene.Tone(0x6CB868), scene.Tone(0x2C7A54)));
        // Without a flower the list is empty and only the pad is painted. The two short, pale
        // petals at 14 degrees come last, to lie in front.
        foreach (float angle in inFlower ? [0, -24, 24, -50, 50, -76, 76, -14, 14] : Array.Empty<float>())
        {
            scene.Canvas.Leaf(
                new(-4, 0),
                angle,
                Math.Abs(angle) == 14 ? 32 : 42,
                17,
                scene.Tone(0xFF9CC4).Lighter(Math.Abs(angle) == 14 ? 0.8f : Math.Abs(angle) / 130));
        }
    }

    /// <summary>
    /// The lean is a share of the height: a blade of 20 with a lean of 0.5 ends 10 units to the
    /// side. Most of the bend falls in the upper part.
    /// </summary>
    public static void Blade(this Scene scene, Vector2 foot, float height, float lean, float width, Color tone)
    {
        using var blade = Shapes.Taper(
            Shapes.Curve(
                foot,
                foot + new Vector2(lean * height * 0.15f, -height * 0.65f),
                foot + new Vector2(lean * height, -height)),
            width,
            0);
        scene.Canvas.Fill(blade, tone);
    }

    /// <returns>Where the flower sits.</returns>
    private static Vector2 Stem(
        this Scene scene, Vector2 foot, float height, float width, float distance, float leafShare)
    {
        // The flower sits exactly one height above the foot but may sway sideways by up to 15% of
        // it.
        var head = foot + new Vector2(scene.Spread(height * 0.15f), -height);
        var tone = scene.Tone(Green, distance);
        scene.Canvas.Fill(
            Shapes.Taper(
                Shapes.Curve(foot, new(float.Lerp(foot.X, head.X, 0.25f), foot.Y - (height / 2)), head),
                width * 1.2f,
                width),
            tone);
        // The share is tested in the loop's condition, so 0 paints no leaves; otherwise one leans
        // out on each side.
        for (int side = -1; side <= 1 && leafShare > 0; side += 2)
        {
            scene.Canvas.Leaf(
                foot,
                side * scene.Between(10, 28),
                height * leafShare * scene.Between(0.8f, 1.15f),
                width * 3.6f,
                scene.Mood.Shaded(tone, scene.Between(0, 0.3f)));
        }

        return head;
    }
}
