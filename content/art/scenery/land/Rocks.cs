/*
 * Draws stone in four forms: rough crags, mesas, boulders and an arched viaduct. Crag is the
 * general painter, filling a corner outline and then breaking it up with facets and seams; Mesa
 * only works out corners and hands them to it. Boulder and Viaduct build their own paths instead.
 * Where surface marks are scattered at random, the canvas is first clipped to the stone, so the
 * marks need not fit its edge.
 */
using SkiaSharp;

namespace Versewheel.Content.Scenery;

/// <summary>Bare stone: cliffs, mesas and boulders.</summary>
public static class Rocks
{
    /// <summary>A mass of rock within a rough outline, broken into upright facets and level strata.</summary>
    public static void Crag(this Scene scene, Vector2[] corners, uint local, float distance, float strata = 0.08f)
    {
        var canvas = scene.Canvas;
        var outline = Shapes.Polygon(scene.Roughen(corners, 0.09f, 3));
        var box = outline.Bounds;
        var tone = scene.Tone(local, distance);
        // Far rock fades into haze at its foot, while rock at 0.15 or nearer darkens there
        // instead.
        var foot = distance > 0.15f ? tone.Mix(scene.Mood.Haze, 0.45f) : scene.Mood.Shaded(tone, 0.5f);
        canvas.Fill(outline, Brush.Vertical(box.Top, box.Bottom, scene.Mood.Lit(tone, 0.12f), foot));
        using var inside = canvas.Inside(outline);
        // Fades and shrinks the facets as distance leaves 0 in either direction; at 0.3 they keep
        // 0.7 of their size and strength.
        float clarity = 1 - Math.Abs(distance);
        // The count follows the area, so density holds at any size: a box of 600 by 300 gets 200
        // facets. They may start 50 above the box, so that the top edge is broken up too.
        for (int i = 0; i < box.Width * box.Height / 900; i++)
        {
            var at = new Vector2(scene.Between(box.Left, box.Right), scene.Between(box.Top - 50, box.Bottom));
            float wide = scene.Between(7, 30) * clarity;
            float tall = scene.Between(50, 150) * clarity;
            var color = i % 3 == 0
                ? scene.Mood.Light.WithAlpha(0.17f * clarity)
                : scene.Mood.Ink.WithAlpha(0.26f * clarity);
            Vector2[] facet =
            [
                at, at + new Vector2(wide, scene.Spread(9)), at + new Vector2(wide * 0.8f, tall),
                at + new Vector2(scene.Spread(6), tall * 0.8f),
            ];
            canvas.Fill(
                Shapes.Polygon(scene.Roughen(facet, 0.05f, 2)),
                Brush.Vertical(at.Y, at.Y + tall, color, color.WithAlpha(0)));
        }

        // Seams cross the whole box at uneven gaps, and the clip cuts them to the outline.
        for (float y = box.Top + 12; y < box.Bottom; y += scene.Between(10, 34))
        {
            var seam = Shapes.Polygon(scene.Roughen([new(box.Left, y), new(box.Right, y + 5)], 0.025f), closed: false);
            canvas.Stroke(
                seam, scene.Between(1, 7), scene.Pick([scene.Mood.Ink, scene.Mood.Light]).WithAlpha(strata * clarity));
        }
    }

    public static void Mesa(this Scene scene, Vector2 foot, float width, float height, float distance)
    {
        // Maps x in half widths and y in shares of the height, upwards from the foot. Skirt adds
        // its reach in shares of the height, so the slope of the scree does not depend on the
        // width: at 300 by 200 the base starts 150 + 180 = 330 left of the foot.
        Vector2 At(float x, float y) => foot + new Vector2(x * width / 2, -y * height);
        Vector2 Skirt(float side, float reach, float y) => At(side, y) + new Vector2(side * reach * height, 0);

        // The plateau drops from full height to step at this random place along the top.
        float notch = scene.Spread(0.5f);
        float step = scene.Between(0.8f, 0.93f);
        scene.Crag(
            [
                Skirt(-1, 0.9f, 0), Skirt(-1, 0.3f, 0.24f), At(-1.05f, 0.44f), At(-0.94f, 0.93f), At(-0.8f, 1),
                At(notch, 1), At(notch + 0.08f, step), At(0.9f, step - 0.02f), At(1.04f, 0.42f), Skirt(1, 0.3f, 0.22f),
                Skirt(1, 0.9f, 0)],
            0xC85A38,
            distance,
            0.13f);
    }

    public static void Boulder(this Scene scene, Vector2 foot, float width, float distance, uint local = 0x8A8896)
    {
        // The paths below are 100 wide around the origin, so a width of 40 scales them by 0.4.
        // Disposing placed also undoes the mirroring on the next line.
        using var placed = scene.Canvas.At(foot, width / 100);
        // The lit facet is drawn on the left; a LightSide of 1 flips it to the right.
        scene.Canvas.Scale(-scene.LightSide, scene.Between(0.75f, 1.1f));
        var tone = scene.Tone(local, distance);
        scene.Canvas.Glow(default, 80, scene.Mood.Ink.WithAlpha(0.6f), 0.2f);
        scene.Canvas.Fill(
            Shapes.Svg("M-50 0L-45-26L-24-50L6-56L33-42L48-16L50 0Q0 9-50 0"),
            Brush.Vertical(-56, 4, tone, scene.Mood.Shaded(tone, 0.4f)));
        scene.Canvas.Fill(Shapes.Svg("M-45-26L-24-50L6-56L20-49L2-36L-22-31Z"), scene.Mood.Lit(tone, 0.2f));
        scene.Canvas.Fill(Shapes.Svg("M20-49L33-42L48-16L50 0L16 4L12-20L2-36Z"), scene.Mood.Ink.WithAlpha(0.3f));
    }

    /// <summary>A stone viaduct whose deck runs level between two points.</summary>
    public static void Viaduct(this Scene scene, float left, float right, float deck, float height, float distance)
    {
        const int Arches = 5;
        float span = (right - left) / Arches;
        using var arches = new SKPathBuilder();
        for (int i = 0; i < Arches; i++)
        {
            // A span of 100 gives an opening of 78 between piers of 22. The radii are too wide for
            // it, so Skia shrinks both together, from 100 and 42 to 39 and about 16, which makes
            // one flat arch. The doubled height puts the rounded bottom below the wall.
            arches.AddRoundRect(
                SKRect.Create(left + (span * (i + 0.11f)), deck + 24, span * 0.78f, height * 2), span, span * 0.42f);
        }

        var openings = arches.Detach();
        var wall = Shapes.Polygon(
            [
                new(left, deck), new(right, deck), new(right, deck + height),
                new(left, deck + height)]).Op(openings, SKPathOp.Difference);
        var stone = scene.Tone(0x8C6468, distance);
        scene.Canvas.Fill(
            wall,
            Brush.Vertical(
                deck, deck + height, stone, scene.Mood.Shaded(stone, 0.25f), scene.Mood.Shaded(stone, 0.4f)));
        // The clip keeps the masonry marks out of the openings. It must come before Band, which
        // takes its width from the clip.
        using var inside = scene.Canvas.Inside(wall);
        foreach (var (x, y, _) in scene.Scatter(900, deck, deck + (height * 0.7f)))
            scene.Canvas.Oval(new(x, y), 4, 1.4f, scene.Mood.Ink.WithAlpha(0.12f));
        scene.Canvas.Band(deck, deck + 6, scene.Mood.Lit(stone, 0.5f), stone);
        scene.Canvas.Band(deck + 8, deck + 15, scene.Mood.Ink.WithAlpha(0.4f), scene.Mood.Ink.WithAlpha(0));
    }
}
