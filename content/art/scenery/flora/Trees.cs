/*
 * Draws single trees and the parts they share: Roots for the flare at the ground, Foliage for a
 * clump of leaves and Frond for an arching leaf. Broadleaf and BareTree grow by a local function
 * that calls itself for each fork, while Pine and Cypress draw in units of a hundredth of their
 * height after placing the canvas at the foot. Parts are painted from back to front, so wood comes
 * before leaves and low tiers before high ones. Sizes and angles vary with draws from the scene,
 * so adding or moving a draw can change what follows it.
 */
using Versewheel.Engine.Drawing;

namespace Versewheel.Content.Scenery;

/// <summary>Trees, each standing on its foot and lit from the sun's side.</summary>
public static class Trees
{
    private const uint Bark = 0x54382E;

    public static void Pine(this Scene scene, Vector2 foot, float height, float distance)
    {
        var tone = scene.Tone(scene.Season.Pine, distance);
        var light = scene.Season.IsSnowy ? scene.Tone(0xF0F6FF, distance * 0.7f) : scene.Mood.Lit(tone, 0.13f);
        // From here to the end of the method, coordinates are local: the foot is the origin, up is
        // negative and the tip is at -100.
        using var placed = scene.Canvas.At(foot, height / 100, scene.Spread(1.5f));
        scene.Canvas.Fill(Shapes.Svg("M-1.8 3L0-100L1.8 3Z"), scene.Mood.Shaded(tone, 0.2f));
        // A height of 120 makes 8 tiers; 300 would make 20 but is held to 14, or to 9 under snow.
        int tiers = (int)Math.Clamp(height / 15, 5, scene.Season.IsSnowy ? 9 : 14);
        // Counts down from the widest tier at the foot, so each higher tier overlaps the one
        // beneath. With 10 tiers, y runs from -9 up to about -89.
        for (int tier = tiers; tier > 0; tier--)
        {
            float y = -98 + (89f * tier / tiers);
            float reach = (1.5f + (24f * tier / tiers)) * scene.Between(0.85f, 1.12f);
            // The cap y + 100 stops a tier from poking above the tip. For tier 1 of 10, y is
            // -89.1, so rise is 10.9 rather than 19 and the top lands on -100.
            float rise = Math.Min(y + 100, 190f / tiers);
            var top = new Vector2(0, y - rise);
            var left = Shapes.Curve(top, new(-reach * 0.42f, y - (rise * 0.3f)), new(-reach, y));
            var right = Shapes.Curve(new(reach, y + scene.Spread(1)), new(reach * 0.42f, y - (rise * 0.3f)), top);
            // Every other point hangs 1 to 3.4 lower, which makes the hem jagged. The outline
            // depends on direction: left runs down from the top, the hem runs left to right, and
            // right climbs back to the top.
            var hem = Shapes.Steps(10).Select(
                (t, i) => new Vector2(
                    ((2 * t) - 1) * reach * 0.86f, y + (float.SinPi(t) * 2) + (i % 2 * scene.Between(1, 3.4f)) - 0.6f));
            scene.Canvas.Fill(
                Shapes.Polygon([.. Shapes.Steps(4).Select(left), .. hem, .. Shapes.Steps(4).Select(right)]), tone);
            // Leads back from where the edge ended, so the highlight closes without crossing
            // itself. The right edge ends at the top, so x grows outwards with t; the left ends at
            // the hem, so x shrinks towards the middle.
            Vector2 Fringe(float t, int side) =>
                new(
                    side * reach * (side > 0 ? t : 1 - t) * 0.8f,
                    y - (rise * scene.Between(0.02f, scene.Season.IsSnowy ? 0.16f : 0.3f)));

            // Snow lies on both sides, while plain light touches only the side facing the sun.
            foreach (int side in scene.Season.IsSnowy ? [-1, 1] : new[] { (int)scene.LightSide })
            {
                var edge = Shapes.Steps(4).Select(side > 0 ? right : left);
                var color = side == scene.LightSide ? light : light.Mix(scene.Mood.Sky[1], 0.3f);
                scene.Canvas.Fill(Shapes.Polygon([.. edge, .. Shapes.Steps(4).Select(t => Fringe(t, side))]), color);
            }
        }
    }

    public static void Cypress(this Scene scene, Vector2 foot, float height, float distance)
    {
        var tone = scene.Tone(0x28583C, distance);
        using var placed = scene.Canvas.At(foot, height / 100);
        scene.Canvas.Fill(Shapes.Svg("M-1 2V-4C-13-8-10-56 0-100C10-56 13-8 1-4V2Z"), tone);
        // One dab for each unit of height, so taller trees keep the same richness of texture.
        for (int i = 0; i < height; i++)
        {
            float up = scene.Between(0.04f, 0.9f);
            float across = scene.Spread(1);
            var color = across * scene.LightSide > 0.1f
                ? scene.Mood.Lit(tone, scene.Between(0, 0.2f))
                : scene.Mood.Shaded(tone, scene.Between(0, 0.2f));
            // The power sets where the crown is broadest: the sine peaks when up is about 0.28, so
            // dabs spread widest low down and draw in towards the tip.
            scene.Canvas.Leaf(
                new(across * 8.5f * float.SinPi(MathF.Pow(up, 0.55f)), -up * 96), across * 12, 9, 2.4f, color);
        }
    }

    /// <summary>A branching tree in leaf. More <paramref name="gnarl"/> makes it low, thick and twisted.</summary>
    public static void Broadleaf(
        this Scene scene, Vector2 foot, float height, float distance, uint? leaves = null, float gnarl = 0)
    {
        var bark = scene.Tone(Bark, distance);
        var tips = new List<Vector2>();
        // Draws one limb, then calls itself for its children with forks one lower, ending at 0.
        // The trunk starts with 3 and splits into three; later limbs split into two.
        void Limb(Vector2 from, float angle, float length, float width, int forks)
        {
            var to = from + (Shapes.Heading(angle) * length);
            var bend = Shapes.Heading(angle + 90) * scene.Spread(
                length * (forks == 3 ? 0.12f : 0.18f + (gnarl * 0.25f)));
            var curve = Shapes.Curve(from, ((from + to) / 2) + bend, to);
            scene.Canvas.Fill(Shapes.Taper(curve, width, width * 0.66f), bark);
            // The radius is half the limb's end width of 0.66, so the disc rounds the joint and
            // hides the notch where children turn away.
            scene.Canvas.Disc(to, width * 0.33f, bark);
            scene.Canvas.Fill(
                Shapes.Taper(t => curve(t) + new Vector2(scene.LightSide * width * 0.24f, 0), width * 0.2f, 0),
                scene.Mood.Lit(bark, 0.16f));
            // The last two generations bear leaves: 6 limbs with forks at 1 and 12 at 0, so 18
            // clumps in all.
            if (forks < 2)
                tips.Add(to);
            foreach (int side in forks == 0 ? [] : forks == 3 ? [-1, 0, 1] : new[] { -1, 1 })
            {
                // Scaling the angle by 0.85 pulls growth back towards upright. From an upright
                // trunk without gnarl, the side limbs leave at 38 to 52 degrees.
                Limb(
                    to,
                    (angle * 0.85f) + (side * (scene.Between(22, 36) + (forks == 3 ? 16 + (gnarl * 10) : 0))),
                    length * scene.Between(0.68f, 0.86f),
                    width * 0.56f,
                    forks - 1);
            }
        }

        // At height 200 the trunk is 15 wide without gnarl and 27 with a gnarl of 1.
        float girth = height * (0.075f + (gnarl * 0.06f));
        scene.Roots(foot, girth, bark);
        Limb(foot, scene.Spread(7), height * 0.3f, girth, 3);
        // Picked once, outside the loop, so that the whole crown shares one leaf colour.
        var tone = scene.Tone(leaves ?? scene.Pick(scene.Season.Leaves), distance);
        // Highest tips first, so lower clumps overlap those above. Contrast fades as distance
        // moves away from zero in either direction.
        foreach (var tip in tips.OrderBy(tip => tip.Y))
            scene.Foliage(tip, height * scene.Between(0.11f, 0.16f), tone, 1 - Math.Abs(distance));
    }

    /// <summary>The flare where a trunk of this width meets the ground.</summary>
    public static void Roots(this Scene scene, Vector2 foot, float girth, Color bark)
    {
        // The shape is drawn for a girth of 10, with a foot 22 wide, so a girth of 20 spreads to
        // 44 on the ground.
        using var placed = scene.Canvas.At(foot, girth / 10);
        scene.Canvas.Glow(new(0, 2), 34, scene.Mood.Ink.WithAlpha(0.35f), 0.16f);
        scene.Canvas.Fill(Shapes.Svg("M-11 3Q-5 1-3.5-7H3.5Q5 1 11 3Q6 3.6 3 2.4L1 4.5L-3 2.4Q-6 3.8-11 3"), bark);
    }

    public static void BareTree(this Scene scene, Vector2 foot, float height)
    {
        var bark = scene.Tone(Bark, -0.45f);
        void Limb(Vector2 from, float angle, float length, float width)
        {
            var to = from + (Shapes.Heading(angle) * length);
            var pull = ((from + to) / 2) + (Shapes.Heading(angle + 90) * scene.Spread(length * 0.25f));
            scene.Canvas.Fill(Shapes.Taper(Shapes.Curve(from, pull, to), width, width * 0.68f), bark);
            scene.Canvas.Disc(to, width * 0.34f, bark);
            // Width alone ends the recursion: each child has 0.62 of its parent's, and a limb of 1
            // or less is drawn but does not fork. At height 200 the widths run 22, 13.6 and so on
            // to 0.78, which is eight generations and 255 limbs, so cost climbs quickly with
            // height.
            for (int side = -1; side <= 1 && width > 1; side += 2)
            {
                Limb(
                    to,
                    (angle * 0.9f) + (side * scene.Between(16, 44)),
                    length * scene.Between(0.66f, 0.86f),
                    width * 0.62f);
            }
        }

        scene.Roots(foot, height * 0.11f, bark);
        Limb(foot, 0, height * 0.27f, height * 0.11f);
    }

    /// <summary>
    /// The fixed leaf colour keeps the crown the same in every season.
    /// </summary>
    public static void Olive(this Scene scene, Vector2 foot, float height, float distance) =>
        scene.Broadleaf(foot, height, distance, 0x6C9468, gnarl: 1);

    /// <summary>A clump of leaves, dabbed from its shaded underside up to its lit crown.</summary>
    public static void Foliage(this Scene scene, Vector2 centre, float radius, Color tone, float contrast = 1)
    {
        // A dark base goes down first, so gaps between the dabs read as shadow.
        scene.Canvas.Oval(centre, radius * 0.85f, radius * 0.55f, scene.Mood.Shaded(tone, 0.24f * contrast));
        float size = Math.Clamp(radius * 0.3f, 4, 13);
        // Dabs grow in number only once their size is clamped. Radii from about 14 to 43 take
        // about 100; a radius of 100 holds size at 13 and takes 533.
        for (int i = 0; i < radius * radius / (size * size) * 9; i++)
        {
            float angle = scene.Between(0, 360);
            // The square root spreads dabs evenly over the disc; without it they would crowd the
            // centre.
            var offset = Shapes.Heading(angle) * MathF.Sqrt(scene.Between(0, 1));
            // Mostly height, a little sun side and some noise. The sign picks lit or shaded, and
            // the amount passed on is positive either way.
            float light = ((offset.X * scene.LightSide * 0.1f) - (offset.Y * 0.26f) + scene.Spread(0.09f)) * contrast;
            var color = light > 0 ? scene.Mood.Lit(tone, light) : scene.Mood.Shaded(tone, -light);
            scene.Canvas.Leaf(
                centre + (offset * new Vector2(0.9f, 0.6f) * radius),
                angle + scene.Spread(70),
                size,
                size * 0.55f,
                color);
        }
    }

    public static void Palm(this Scene scene, Vector2 foot, float height, float lean, float distance)
    {
        // Lean is a share of height: at height 200, a lean of 0.2 sets the crown 40 to the right.
        var crown = foot + new Vector2(lean * height, -height);
        var trunk = Shapes.Curve(foot, foot + new Vector2(lean * height * 0.85f, -height * 0.45f), crown);
        var bark = scene.Tone(0x80583C, distance);
        scene.Canvas.Fill(Shapes.Taper(trunk, height * 0.06f, height * 0.028f), bark);
        foreach (float t in Shapes.Steps(26))
        {
            // Rings start near the trunk's left edge and run across it, so both offset and length
            // shrink with t as the trunk narrows.
            scene.Canvas.Leaf(
                trunk(t) - new Vector2(height * (0.027f - (0.014f * t)), 0),
                95,
                height * (0.054f - (0.028f * t)),
                height * 0.006f,
                scene.Mood.Shaded(bark, 0.35f));
        }

        // Drooping fronds come first and the nearly upright one last, so the crown closes over
        // their roots.
        foreach (float angle in new float[] { -128, 125, -98, 96, -66, 64, -34, 30, -4 })
        {
            var tone = scene.Mood.Lit(scene.Tone(0x26784A, distance), scene.Between(0, 0.12f));
            scene.Frond(crown, angle + scene.Spread(8), height * scene.Between(0.38f, 0.48f), tone);
        }

        for (int i = -1; i <= 1; i++)
        {
            scene.Canvas.Disc(
                crown + (new Vector2(i * 0.022f, 0.03f - (i * i * 0.012f)) * height),
                height * 0.017f,
                scene.Mood.Shaded(bark));
        }
    }

    /// <summary>An arching leaf of a palm or a fern.</summary>
    public static void Frond(this Scene scene, Vector2 root, float degrees, float length, Color tone)
    {
        var reach = Shapes.Heading(degrees) * length;
        // The middle point is lifted and the end dropped by a fifth of the length, which makes the
        // arch.
        var rib = Shapes.Curve(
            root,
            root + (reach * 0.55f) - new Vector2(0, length * 0.2f),
            root + reach + new Vector2(degrees * length / 900, length * 0.2f));
        scene.Canvas.Fill(Shapes.Taper(rib, length * 0.02f, 0), tone);
        // Skipping the first two steps leaves a bare stalk at the root.
        foreach (float t in Shapes.Steps(22).Skip(2))
        {
            float along = Shapes.HeadingOf(Shapes.Tangent(rib, t));
            // Leaflets are longest a little before the middle, at a quarter of the frond's length,
            // and fall to about 0.08 of it at the tip.
            float size = length * 0.25f * (0.25f + (0.75f * float.SinPi(0.15f + (t * 0.82f))));
            scene.Canvas.Leaf(rib(t), along - 58 + (t * 28), size, length * 0.04f, tone);
            scene.Canvas.Leaf(rib(t), along + 58 - (t * 28), size, length * 0.04f, scene.Mood.Shaded(tone, 0.15f));
        }
    }
}
