/*
 * Paints ground cover as methods on a scene: grass, flower banks, wheat, single plants and
 * drifting lights. Each method draws at once and keeps nothing, so the order of calls decides what
 * covers what. Bank fills its hill first, then lays Grass along the crest and tufts down the
 * slope. Border only chooses places and sizes and leaves the drawing to a callback, which is how
 * Cornfield lays its two ranks of wheat.
 */
using Versewheel.Engine.Drawing;

namespace Versewheel.Content.Scenery;

/// <summary>Small plants in numbers, for the ground nearest the viewer.</summary>
public static class Meadows
{
    public static void Grass(
        this Scene scene, Func<float, float> skyline, float height, float distance, float cover = 1)
    {
        // The count follows width and cover, not height: a width of 1000 at cover 1 makes about
        // 550 blades, and a cover of zero or less makes none.
        for (int i = 0; i < scene.Width * cover * 0.55f; i++)
        {
            var tone = scene.Mood.Lit(
                scene.Tone(scene.Season.Grass, distance - scene.Between(0, 0.18f)), scene.Between(0, 0.06f));
            scene.Blade(
                skyline.On(scene.Between(0, scene.Width), scene.Between(2, 10)),
                height * scene.Between(0.4f, 1),
                scene.Spread(0.45f),
                1.4f + (height / 26),
                tone);
        }
    }

    /// <summary>Plants a bed along the bottom edge, lower in the middle so that it frames the picture.</summary>
    public static void Border(this Scene scene, int count, float height, Action<Vector2, float, float> plant)
    {
        var spots = scene.Scatter(count, scene.Height - (height * 0.25f), scene.Height + (height * 0.3f));
        foreach (var (x, y, near) in spots)
        {
            // Zero in the middle and 1 at either side. At width 800, x = 200 yields 0.5, so the
            // height factor is 0.66 + 0.1 = 0.76, against 1.06 at the edges.
            float edge = Math.Abs((2 * x / scene.Width) - 1);
            plant(
                new(x, y),
                height * (0.66f + (0.4f * edge * edge)) * scene.Between(0.75f, 1.1f),
                -0.45f + (near * 0.25f));
        }
    }

    /// <summary>A bank of grass with the season's flowers in it; in winter, a drift.</summary>
    public static void Bank(this Scene scene, Func<float, float> skyline, float distance, int flowers)
    {
        // In winter the snow hill is the whole picture, so the method stops before any grass or
        // flower.
        scene.Hill(skyline, scene.Season.Grass, scene.Season.IsSnowy ? distance * 0.2f : distance);
        if (scene.Season.IsSnowy)
            return;

        scene.Grass(skyline, 20, distance + 0.06f);
        for (int i = 0; i < flowers * 4; i++)
        {
            // Rises with i, so tufts are painted from the crest towards the viewer and nearer ones
            // overlap farther ones. With no flowers the loop never runs, so the division by zero
            // is not reached.
            float near = i / (flowers * 4f);
            float x = scene.Between(0, scene.Width);
            var foot = new Vector2(x, float.Lerp(skyline(x) + 16, scene.Height + 36, near));
            float height = float.Lerp(16, 62, near) * scene.Between(0.7f, 1.2f);
            // One tuft in four carries a flower, which makes exactly the number asked for. It goes
            // in before the blades, so they cover its foot.
            if (i % 4 == 0)
                scene.Wildflower(foot, height, scene.Pick(scene.Season.Flowers), distance);
            for (int blade = -1; blade <= 1; blade++)
            {
                scene.Blade(
                    foot,
                    height * scene.Between(0.4f, 0.8f),
                    (blade * 0.4f) + scene.Spread(0.2f),
                    2.6f,
                    scene.Tone(scene.Season.Grass, distance - scene.Between(0, 0.3f)));
            }
        }
    }

    /// <summary>
    /// Ripe wheat along the bottom edge: shaded ranks behind, so that the ears in front can be told apart.
    /// </summary>
    public static void Cornfield(this Scene scene, float height)
    {
        var shade = scene.Tone(0x74440C);
        scene.Canvas.Band(
            scene.Height - (height * 0.9f), scene.Height, shade.WithAlpha(0), shade.WithAlpha(0.8f), shade);
        // The back rank must come first. Both callbacks ignore the distance Border offers and fix
        // their own, so each rank keeps one depth of tone.
        scene.Border(90, height, (foot, tall, _) => scene.Wheat(foot, tall, -0.35f));
        scene.Border(44, height * 1.1f, (foot, tall, _) => scene.Wheat(foot, tall, 0));
    }

    public static void Fern(this Scene scene, Vector2 foot, float height, float distance)
    {
        foreach (float angle in new float[] { -8, 20, -34, 48, -62 })
        {
            scene.Frond(
                foot,
                angle + scene.Spread(8),
                height * scene.Between(0.85f, 1.15f),
                scene.Tone(0x48A858, distance - scene.Between(0, 0.15f)));
        }
    }

    public static void Agave(this Scene scene, Vector2 foot, float height, float distance)
    {
        // Leaves open outwards from upright to 80 degrees; the last two, near upright, are painted
        // over the middle.
        foreach (float angle in new float[] { 0, -18, 20, -38, 40, -60, 62, -80, 80, -9, 12 })
        {
            scene.Canvas.Leaf(
                foot,
                angle,
                height * scene.Between(0.7f, 1),
                height * 0.12f,
                scene.Tone(0x6CA488, distance - scene.Between(0, 0.25f)));
        }
    }

    public static void LilyPads(this Scene scene, int count, float top)
    {
        foreach (var (x, y, near) in scene.Scatter(count, top, scene.Height - 10))
            scene.WaterLily(new(x, y), 60 + (near * 80), inFlower: scene.Between(0, 1) < 0.45f);
    }

    public static void Fireflies(this Scene scene, int count, float top)
    {
        foreach (var (x, y, _) in scene.Scatter(count, top, scene.Height))
        {
            // The glow goes first so that the small bright core stays crisp on top.
            scene.Canvas.Glow(new(x, y), scene.Between(9, 20), Color.Hex(0xFFE890, 0.7f));
            scene.Canvas.Disc(new(x, y), 1.6f, Color.Hex(0xFFFAD8));
        }
    }
}
