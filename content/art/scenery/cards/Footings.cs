/*
 * Paints the ground, water or framing that a card's subject is set against, as extensions of Scene
 * that Repertoire calls by piece name. Heights grow downwards, so a smaller y is higher in the
 * picture. Each method paints from back to front, and later shapes hide the joins of earlier ones.
 * Shapes are given as small local functions, which the fill, the edge and the details share so
 * that they line up.
 */
using SkiaSharp;
using Versewheel.Engine.Drawing;

namespace Versewheel.Content.Scenery;

/// <summary>What the subject of a card stands on or among.</summary>
public static class Footings
{
    /// <summary>
    /// A skyline that is level at its top and falls 100 units by <paramref name="reach"/> to either side.
    /// </summary>
    public static Func<float, float> Mound(Vector2 top, float reach) =>
        x => top.Y - 14 + (200 * (1 - MathF.Pow(2, -MathF.Pow((x - top.X) / reach, 2))));

    public static void Strand(this Scene scene, Vector2 top, float reach)
    {
        var shore = Mound(top, reach);
        // The surf follows the same curve 50 units higher and is painted first, so the sand lies
        // over its near side.
        scene.Surf(x => shore(x) - 50, 0.35f);
        scene.Sand(shore, top.Y);
    }

    public static void Outcrop(this Scene scene, Vector2 top, float width)
    {
        // A depth of 1 lands 30 units below the picture, which keeps the foot of the rock out of
        // sight.
        float bottom = scene.Height - top.Y + 30;
        // Maps a share across and a share down to a point, with -1 and 1 as the sides. The rock
        // widens as it descends: with a width of 300 and a bottom of 190, the half-width grows
        // from 150 to 264.
        Vector2 At(float across, float down) =>
            top + new Vector2(across * ((width / 2) + (down * bottom * 0.6f)), down * bottom);

        scene.Crag(
            [At(-1.1f, 1), At(-1.1f, 0.5f), At(-1, 0), At(0, -0.02f), At(1, 0), At(0.9f, 0.45f), At(1.1f, 1)],
            0x94848C,
            -0.1f);
        // Deeper rock gets more rows: a bottom of 190 asks for (int)(190 / 110) + 1 = 2 steps. The
        // first is skipped to leave the standing place clear.
        foreach (float down in Shapes.Steps((int)(bottom / 110) + 1).Skip(1))
        {
            foreach (float across in new[] { -1, 1, scene.Spread(0.6f) })
            {
                var foot = At(across * scene.Between(0.75f, 1), down + scene.Between(0, 0.14f));
                scene.Boulder(foot, scene.Between(60, 140) + (down * 80), -0.1f - (down * 0.2f), 0x94848C);
            }
        }

        var turf = scene.Tone(scene.Season.Grass, -0.1f);
        scene.Canvas.Oval(top, width * 0.53f, 16, turf);
        // The cast applies before the division, so a width of 301 asks for 150 steps, about one
        // blade for two units.
        foreach (float across in Shapes.Steps((int)width / 2).Select(t => (2 * t) - 1))
        {
            scene.Blade(
                At(across * 1.04f, 0) + new Vector2(0, scene.Between(0, 20)),
                scene.Between(8, 20),
                scene.Spread(0.6f),
                4,
                scene.Mood.Shaded(turf, scene.Between(0, 0.35f)));
        }

        foreach (float across in new[] { -1.04f, -0.84f, 1.02f })
        {
            scene.Foliage(
                At(across, 0) + new Vector2(0, 12),
                scene.Between(24, 36),
                scene.Tone(scene.Pick(scene.Season.Leaves), -0.1f));
        }
    }

    /// <summary>A dry-stone wall across the picture, whose coping serves as a table.</summary>
    public static void Parapet(this Scene scene, float top)
    {
        var stone = scene.Tone(0xD8C0A0);
        // This dark band shows through the gaps between the blocks as their joints.
        scene.Canvas.Band(top, scene.Height, scene.Mood.Shaded(stone, 0.7f), scene.Mood.Shaded(stone, 0.8f));
        for (float y = top + 30; y < scene.Height; y += 40)
        {
            // A random start left of the picture staggers the joints from row to row. The body
            // sets width before the step reads it, and the step adds a gap of 4.
            for (float x = -scene.Between(0, 80), width; x < scene.Width; x += width + 4)
            {
                width = scene.Between(70, 130);
                using var block = new SKPathBuilder();
                block.AddRoundRect(SKRect.Create(x, y, width, 36), 8, 8);
                var face = scene.Mood.Shaded(stone, scene.Between(0.2f, 0.42f));
                scene.Canvas.Fill(block.Detach(), Brush.Vertical(y, y + 36, face, scene.Mood.Shaded(face, 0.18f)));
            }
        }

        // The coping goes on after the blocks, and its shaded underside ends at top + 28, just
        // above the first row at top + 30.
        scene.Canvas.Band(top - 26, top + 10, stone, scene.Mood.Lit(stone, 0.5f));
        scene.Canvas.Band(top + 10, top + 28, scene.Mood.Shaded(stone, 0.15f), scene.Mood.Shaded(stone, 0.3f));
        foreach (float x in new[] { 0, 40, 10, scene.Width, scene.Width - 44, scene.Width - 12 })
        {
            scene.Foliage(
                new(x, top + scene.Between(10, 100)), 54, scene.Tone(scene.Pick(scene.Season.Leaves), -0.15f));
        }
    }

    public static void Pool(this Scene scene, Vector2 centre, float reach)
    {
        scene.Canvas.Oval(centre, reach * 1.14f, reach * 0.28f, scene.Tone(0x6C9444));
        scene.Canvas.Oval(centre, reach, reach * 0.2f, scene.Tone(0x38B0E0).Lighter(0.1f));
        scene.Canvas.Glow(centre, reach * 0.8f, scene.Mood.Light.WithAlpha(0.8f), 0.22f);
        for (int i = 0; i < 24; i++)
        {
            // The offsets reach 0.65 of the water's half-width and of its half-height (0.13 /
            // 0.2). Even a corner of that box is 0.92 of the way to the rim, so ripples are
            // centred on water.
            scene.Ripple(
                centre + (new Vector2(scene.Spread(0.65f), scene.Spread(0.13f)) * reach),
                scene.Between(20, 70),
                Color.White.WithAlpha(0.4f));
        }
    }

    /// <summary>Rows of crested waves from a height down to the bottom edge.</summary>
    public static void Swell(this Scene scene, float top, float height)
    {
        // Rows grow taller and further apart as they near the viewer: a height of 40 puts the
        // second row 48 lower and the third another 55.2. The height must be positive, since it is
        // both the step here and a divisor in Crest.
        for (float y = top; y < scene.Height + height; y += height * 1.2f, height *= 1.15f)
        {
            // The phase is drawn once for the row, so that the water and its foam get the same
            // answer from Crest.
            var (level, rise, phase) = (y, height, scene.Between(0, 9));
            // One minus the absolute sine gives sharp peaks and rounded troughs, between level -
            // rise and level. Before the noise bends them, peaks lie about 6.9 times the rise
            // apart, or 276 units for a rise of 40.
            float Crest(float x) => level - (
                rise * MathF.Pow(
                    1 - Math.Abs(MathF.Sin((x / rise / 2.2f) + phase + (0.5f * Noise.At(x / 90, phase)))), 1.25f));

            var water = scene.Mood.Sky[2].Mix(
                scene.Mood.Sky[1], Noise.Step(scene.Horizon, scene.Y(0.6f), y)).Mix(scene.Tone(0x2C9CC8), 0.35f);
            scene.Canvas.Fill(
                scene.Below(Crest, scene.Height),
                Brush.Vertical(
                    y - rise, y + rise, scene.Mood.Lit(water, 0.35f), water, scene.Mood.Shaded(water, 0.4f)));
            var edge = Shapes.Steps(240).Select(scene.X).Select(x => new Vector2(x, Crest(x))).ToList();
            // Foam hangs below the edge by a share of the wave's height at that point, so it thins
            // to nothing in the troughs. Reversing it lets the outline run out along the crest and
            // back underneath.
            var foam = edge.Select(
                point => point + new Vector2(
                    0, (level - point.Y) * (0.3f + (0.2f * Noise.At(point.X / 7, phase))))).Reverse();
            scene.Canvas.Fill(Shapes.Polygon([.. edge, .. foam]), scene.Mood.Light.Lighter(0.5f).WithAlpha(0.8f));
        }
    }

    /// <summary>Dry ground between two standing walls of water.</summary>
    public static void PartedSea(this Scene scene)
    {
        scene.Canvas.Band(scene.Horizon, scene.Height, scene.Tone(0xFFE0A8), scene.Tone(0xC88C5C));
        foreach (int side in new[] { -1, 1 })
        {
            // The placement ends with each pass, so the second wall starts from an unmirrored
            // canvas.
            using var placed = scene.Canvas.At(new(scene.X(0.5f), scene.Horizon));
            scene.Canvas.Scale(side, 1);
            // Foot and crest run from the far end at 0 to the near end at 1, and Face joins them
            // with a bulge that grows from 20 to 190 units.
            var foot = Shapes.Curve(new(14, 0), new(90, 90), new(250, 290));
            var crest = Shapes.Curve(new(44, -50), new(170, -90), new(210, -330));
            Func<float, Vector2> Face(float near) =>
                Shapes.Curve(
                    foot(near),
                    Vector2.Lerp(foot(near), crest(near), 0.7f) + new Vector2(20 + (near * 170), 0),
                    crest(near));

            var wall = Shapes.Polygon(
                [
                    .. Shapes.Steps(20).Select(foot).Reverse(), .. Shapes.Steps(20).Select(crest), new(370, -390),
                    new(370, 290)]);
            scene.Canvas.Fill(
                wall,
                Brush.Linear(default, new(360, 60), Color.Hex(0x7CD8DC), Color.Hex(0x2088B8), Color.Hex(0x123C78)));
            for (int i = 0; i < 130; i++)
            {
                var color = scene.Pick([Color.Hex(0xC8FFFF, 0.2f), Color.Hex(0x0C3068, 0.16f)]);
                scene.Canvas.Fill(Shapes.Taper(Face(scene.Between(0, 1)), 0, scene.Between(1, 9)), color);
            }

            for (int i = 0; i < 420; i++)
            {
                float near = scene.Between(0, 1);
                // Of the 420 drops, 140 fall along the foot, 40 along the line from the near crest
                // to the outer corner, and 240 along the crest.
                var at = i % 3 == 0
                    ? foot(near)
                    : i % 7 == 0 ? Vector2.Lerp(crest(1), new(370, -390), scene.Between(0, 1)) : crest(near);
                var spray = new Vector2(scene.Spread(1), scene.Spread(1)) * (4 + (near * 20));
                scene.Canvas.Disc(
                    at + spray,
                    (2 + (near * 12)) * scene.Between(0.1f, 1),
                    Color.White.WithAlpha(scene.Between(0.4f, 0.9f)));
            }
        }
    }

    /// <summary>A vine trained across the top of the picture, hung with clusters.</summary>
    public static void Vine(this Scene scene, float y, float cluster)
    {
        // The cane starts and ends 5% outside the picture, and its middle is lifted by 40 units
        // beneath the smaller wave.
        Vector2 Cane(float t) =>
            new(scene.X((t * 1.1f) - 0.05f), y + (22 * float.SinPi(t * 3.4f)) - (40 * float.SinPi(t)));

        scene.Canvas.Stroke(Shapes.Polygon(Shapes.Steps(60).Select(Cane), closed: false), 10, scene.Tone(0x5C3C2C));
        foreach (var (t, share) in new[] { (0.15f, 1), (0.36f, 0.66f), (0.68f, 0.72f), (0.87f, 0.95f) })
        {
            using var placed = scene.Canvas.At(Cane(t), cluster * share / 150);
            scene.Canvas.Stroke(
                Shapes.Svg("M0 0Q5 16 0 36M8 4Q44 20 40 50Q36 66 46 66Q56 62 48 56Q40 66 52 84"),
                2.4f,
                scene.Tone(0x5C7C34));
            // Rows are counted from the bottom grape upwards, 20 in all, so higher grapes overlap
            // lower ones.
            foreach (var (row, count) in new[] { 1, 2, 3, 3, 4, 4, 3 }.Index())
            {
                for (int i = 0; i < count; i++)
                {
                    var at = new Vector2(
                        ((i - ((count - 1) / 2f)) * 19) + scene.Spread(3), 140 - (row * 16) + scene.Spread(3));
                    scene.Canvas.Disc(at, 12, scene.Tone(0x4C2070));
                    scene.Canvas.Disc(
                        at - new Vector2(1.2f), 10, scene.Tone(scene.Pick<uint>([0x7838A0, 0x8C48B4, 0x6C3498])));
                    scene.Canvas.Disc(at - new Vector2(4), 2.6f, Color.White.WithAlpha(0.45f));
                }
            }
        }

        foreach (float t in Shapes.Steps(21))
        {
            float angle = scene.Between(0, 360);
            var tone = scene.Tone(0x58A444, -scene.Between(0, 0.3f));
            // The outer lobes go first and are shorter, at 38 and 50 units, so the middle one of
            // 62 lies on top.
            foreach (int lobe in new[] { -100, 100, -50, 50, 0 })
                scene.VeinedLeaf(Cane(t) - new Vector2(0, 8), angle + lobe, 62 - (Math.Abs(lobe) * 0.24f), tone);
        }
    }
}
