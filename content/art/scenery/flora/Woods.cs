/*
 * Sets plants in numbers along a skyline and draws the trunks and boughs that frame a view. Groves
 * decides where plants stand and how tall they are, then hands each to a callback; Pinewood and
 * Thicket supply a pine or a leaf clump. Bough works the same way for twigs: it draws all the
 * wood, remembers points along it, and only then calls back to dress them. BlossomBough and
 * LeafyBough are its two dressings, the latter built on VeinedLeaf.
 */
using Versewheel.Engine.Drawing;

namespace Versewheel.Content.Scenery;

/// <summary>Trees in numbers, and boughs that reach in from outside the picture.</summary>
public static class Woods
{
    /// <summary>Calls a planter along a skyline, in groves with gaps between; a cover of 1 leaves no gaps.</summary>
    public static void Groves(
        this Scene scene, Func<float, float> skyline, float height, float cover, Action<Vector2, float> plant)
    {
        float seed = scene.Between(0, 99);
        // Height must be above zero, since it alone moves x forward; at zero the loop would not
        // end.
        for (float x = 0; x < scene.Width; x += height * scene.Between(0.14f, 0.4f))
        {
            // Noise from -1 to 1 becomes 0 to 1, then cover lowers it. At cover 0.6 only places
            // where that share passes 0.4 are planted, so gaps widen as cover falls.
            float thickness = ((Noise.At(x / 90, seed) + 1) / 2) + cover - 1;
            if (thickness > 0)
            {
                // Groves thin out in height towards their edges: a thickness of 0.1 scales plants
                // by 0.75, and from 0.5 upwards by the full 1.15.
                plant(
                    skyline.On(x, height * scene.Between(0.05f, 0.2f)),
                    height * scene.Between(0.65f, 1) * Math.Min(1.15f, 0.65f + thickness));
            }
        }
    }

    public static void Pinewood(
        this Scene scene, Func<float, float> skyline, float height, float distance, float cover = 1) =>
        scene.Groves(skyline, height, cover, (foot, tall) => scene.Pine(foot, tall, distance));

    /// <summary>
    /// Each clump picks its own leaf colour. A plant 32 tall becomes a clump of radius 14.4,
    /// centred 8 above its foot.
    /// </summary>
    public static void Thicket(
        this Scene scene, Func<float, float> skyline, float height, float distance, float cover = 1) =>
        scene.Groves(skyline, height * 1.6f, cover, (foot, tall) => scene.Foliage(
            foot - new Vector2(0, tall * 0.25f), tall * 0.45f, scene.Tone(
                scene.Pick(scene.Season.Leaves), distance), 1 - Math.Abs(distance)));

    /// <summary>A tall forest trunk that rises out of the picture.</summary>
    public static void Trunk(this Scene scene, Vector2 foot, float width, float distance)
    {
        var bark = scene.Tone(0x4A4034, distance);
        // Ends at y = -10, above the picture, so the cut top is not seen.
        var stem = Shapes.Curve(foot, new(foot.X + scene.Spread(22), foot.Y / 2), new(foot.X + scene.Spread(34), -10));
        scene.Canvas.Fill(Shapes.Taper(stem, width, width * 0.55f), bark);
        scene.Roots(foot, width, bark);
        for (int i = 0; i < 4; i++)
        {
            var fork = stem(scene.Between(0.55f, 0.9f));
            // Alternates -1 and 1, so the four forks leave by turns to left and right.
            float side = (i % 2 * 2) - 1;
            scene.Canvas.Fill(
                Shapes.Taper(
                    Shapes.Curve(
                        fork,
                        fork + new Vector2(side * 55, -30),
                        fork + new Vector2(side * scene.Between(60, 120), -150)),
                    width * 0.26f,
                    0.5f),
                bark);
        }

        // Uses the sun's own position, so trunks on either side of it are lit on opposite flanks.
        // Directly below the sun this is 0 and the bright strip runs up the middle.
        float sunward = Math.Sign(scene.Sun.X - foot.X);
        // The offset shrinks from 0.38 to 0.23 of the width, which keeps the strip on the bark as
        // the stem narrows.
        scene.Canvas.Fill(
            Shapes.Taper(
                t => stem(t) + new Vector2(sunward * width * (0.38f - (0.15f * t)), 0), width * 0.2f, width * 0.06f),
            scene.Mood.Lit(bark, 0.16f));
        for (int i = 0; i < width * 1.5f; i++)
        {
            scene.Canvas.Leaf(
                stem(scene.Between(0, 1)) + new Vector2(scene.Spread(width * 0.26f), 0),
                0,
                scene.Between(30, 90),
                width * 0.04f,
                scene.Mood.Shaded(bark, 0.16f));
        }
    }

    /// <summary>
    /// A forking branch; <paramref name="dress"/> hangs leaves, blossom or fruit at points along its twigs.
    /// </summary>
    public static void Bough(this Scene scene, Vector2 root, float degrees, float length, Action<Vector2, float> dress)
    {
        // Filled by every twig and read after the last one, so that no wood is painted over the
        // leaves.
        var spots = new List<(Vector2 At, float Angle)>();
        void Twig(Vector2 from, float angle, float reach, int forks)
        {
            var curve = Shapes.Curve(
                from,
                from + (Shapes.Heading(angle + scene.Spread(22)) * reach * 0.5f),
                from + (Shapes.Heading(angle) * reach));
            scene.Canvas.Fill(Shapes.Taper(curve, reach * 0.042f, 1.2f), scene.Tone(0x4A3030, -0.3f));
            // Skipping forks + 1 steps keeps the thick part bare: three on the main branch, one on
            // the outermost twigs. The added 1 keeps the step count from being zero on short
            // twigs.
            spots.AddRange(Shapes.Steps((int)(reach / 26) + 1).Skip(forks + 1).Select(t => (curve(t), angle)));
            for (int i = 0; i < forks * 2; i++)
            {
                // Children leave on alternate sides at even intervals: with forks at 2, at 0.275,
                // 0.425, 0.575 and 0.725 along the curve. Two levels of this make 13 twigs. At
                // forks 0 the loop is skipped, so nothing is divided by zero.
                Twig(
                    curve(0.2f + (0.6f * (i + 0.5f) / (forks * 2))),
                    angle + (((i % 2 * 2) - 1) * scene.Between(24, 44)),
                    reach * scene.Between(0.32f, 0.46f),
                    forks - 1);
            }
        }

        Twig(root, degrees, length, 2);
        foreach (var (at, angle) in spots)
            dress(at, angle);
    }

    public static void BlossomBough(this Scene scene, Vector2 root, float degrees, float length) =>
        scene.Bough(root, degrees, length, (at, _) =>
    {
        for (int i = 0; i < 2; i++)
        {
            scene.Bloom(
                at + new Vector2(scene.Spread(12), scene.Spread(12)),
                scene.Between(7, 13),
                scene.Tone(scene.Pick<uint>([0xFFC4DA, 0xFFA6C8, 0xFFE2EC])),
                scene.Tone(0xD84C86));
        }

    });

    public static void LeafyBough(this Scene scene, Vector2 root, float degrees, float length) =>
        scene.Bough(root, degrees, length, (at, angle) =>
    {
        for (int side = -1; side <= 1; side += 2)
        {
            // The pair leaves the twig on opposite sides, following its angle, and each leaf takes
            // its own colour.
            scene.VeinedLeaf(
                at,
                angle + (side * scene.Between(25, 65)),
                scene.Between(24, 38),
                scene.Tone(scene.Pick(scene.Season.Leaves), -scene.Between(0, 0.3f)));
        }

    });

    public static void VeinedLeaf(this Scene scene, Vector2 root, float degrees, float length, Color tone)
    {
        // The leaf is drawn upright and 100 long; the placement scales and turns it about its
        // root.
        using var placed = scene.Canvas.At(root, length / 100, degrees);
        scene.Canvas.Fill(Shapes.Svg("M0 0C-38-14-30-64 0-100C30-64 38-14 0 0"), tone);
        // Covers just the right half again, so the fold down the midrib shows; the veins must
        // follow both fills.
        scene.Canvas.Fill(Shapes.Svg("M0 0V-100C30-64 38-14 0 0"), scene.Mood.Shaded(tone, 0.2f));
        scene.Canvas.Stroke(
            Shapes.Svg("M0 0V-88M-17-32L0-16L17-32M-16-52L0-36L16-52M-10-69L0-57L10-69"),
            1.3f,
            scene.Mood.Lit(tone, 0.2f));
    }
}
