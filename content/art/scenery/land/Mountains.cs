/*
 * Builds mountains out of a rough outline, a haze gradient, optional snow and a shadow on the side
 * away from the sun. Range chooses where the summits stand and how high they are, then calls Peak
 * for each; terrains also call Peak directly for a single mountain. Y grows downwards, so a summit
 * has a smaller Y than its foot. Peak clips to its own outline, which lets the snow and shadow
 * shapes overshoot it freely.
 */
namespace Versewheel.Content.Scenery;

/// <summary>Ranges and single peaks, each with a lit face and a shaded one.</summary>
public static class Mountains
{
    private const uint Stone = 0x4E5C8C;
    private const uint Snow = 0xFFFFFF;

    /// <summary>A row of peaks across the scene that sinks into haze at its foot.</summary>
    public static void Range(
        this Scene scene, float foot, float height, float distance, float snow = 0, float breadth = 1.9f)
    {
        var peaks = new List<(float X, float Height)>();
        // Height and breadth must be above zero, or x would not advance and the loop would not
        // end. A step is at most 0.9 of height * breadth while a peak reaches at least 0.8 to
        // either side, so neighbours overlap.
        for (float x = scene.Between(-60, 60);
            x < scene.Width + height;
            x += height * breadth * scene.Between(0.45f, 0.9f))
        {
            // Peaks keep low in front of the sun, so that it always shows.
            float clearing = 0.45f + (0.55f * Noise.Step(40, 260, Math.Abs(x - scene.Sun.X)));
            peaks.Add((x, height * scene.Between(0.65f, 1) * clearing));
        }

        // The tallest go first, so lower peaks stand in front of them. The reach comes from the
        // full height, not from tall, so a peak lowered near the sun stays broad.
        foreach (var (x, tall) in peaks.OrderByDescending(peak => peak.Height))
            scene.Peak(new(x, foot - tall), foot, height * breadth * scene.Between(0.8f, 1.1f), distance, snow);
    }

    /// <summary>One mountain, whose top share of <paramref name="snow"/> is white.</summary>
    public static void Peak(
        this Scene scene, Vector2 top, float foot, float reach, float distance, float snow = 0, float roughness = 0.13f)
    {
        var canvas = scene.Canvas;
        float height = foot - top.Y;
        Vector2 Shoulder(float side) =>
            top + new Vector2(side * reach * scene.Between(0.32f, 0.45f), height * scene.Between(0.45f, 0.58f));

        var skyline = scene.Roughen(
            [new(top.X - reach, foot), Shoulder(-1), top, Shoulder(1), new(top.X + reach, foot)], roughness);
        // Roughening may push points below the foot; the clamp keeps the base from sinking past
        // it.
        var outline = Shapes.Polygon(skyline.Select(point => point with { Y = Math.Min(point.Y, foot) }));
        var rock = scene.Tone(Stone, distance);
        var haze = rock.Mix(scene.Mood.Haze, 0.6f);
        canvas.Fill(outline, Brush.Vertical(top.Y, foot, scene.Mood.Lit(rock, 0.14f), haze));
        using var inside = canvas.Inside(outline);
        if (snow > 0)
        {
            // With a height of 200 and snow of 0.3 the snow line wavers between 39 and 75 below
            // the summit.
            var line = Shapes.Steps(22).Select(t => new Vector2(
                top.X + (((2 * t) - 1) * reach), top.Y + (height * snow * scene.Between(0.65f, 1.25f))));
            // The two closing corners lie 30 above the summit at full reach, so the cap covers all
            // above the line and the clip trims it.
            var cap = Shapes.Polygon(
                [.. scene.Roughen(line, 0.25f, 2), top + new Vector2(reach, -30), top - new Vector2(reach, 30)]);
            canvas.Fill(cap, scene.Mood.Lit(scene.Tone(Snow, distance * 0.45f), 0.3f));
        }

        // The sign points to the shaded side: -1, to the left, when the sun is right of the
        // summit.
        float away = scene.Sun.X > top.X ? -1 : 1;
        var shadow = scene.Mood.Ink.Mix(scene.Mood.Sky[1], 0.55f).WithAlpha(
            (snow > 0 ? 0.62f : 0.42f) * (1 - (distance * 0.7f)));
        // One shader serves the shaded face and the gullies below, so it must outlive those fills;
        // Fill does not dispose it.
        using var shade = Brush.Vertical(top.Y, foot, shadow, shadow.WithAlpha(shadow.A * 0.75f), shadow.WithAlpha(0));
        var spine = scene.Roughen(
            [
                top, top + new Vector2(away * reach * 0.1f, height * 0.3f),
                top + new Vector2(-away * reach * 0.05f, height * 0.55f), new(top.X + (away * reach * 0.22f), foot)],
            0.24f,
            3);
        canvas.Fill(
            Shapes.Polygon(
                [
                    .. spine, new(top.X + (away * reach), foot), top + new Vector2(away * reach, -30),
                    top - new Vector2(0, 30)]),
            shade);
        // Takes every fifth ridge point, but only on the sunlit side and more than 8 from the
        // summit, and drops a thin gully from it, leaning outwards and covering 0.4 to 0.8 of the
        // way to the foot.
        foreach (var start in skyline.Where((point, i) => i % 5 == 2 && (point.X - top.X) * away < -8))
        {
            float length = (foot - start.Y) * scene.Between(0.4f, 0.8f);
            var end = start + new Vector2(-away * length * scene.Between(0.05f, 0.4f), length);
            canvas.Fill(
                Shapes.Polygon(
                    scene.Roughen(
                        [start, end, start + new Vector2(away * length * 0.13f, length * 0.4f), start], 0.16f, 3)),
                shade);
        }
    }
}
