/*
 * Composes whole terrains of dunes, canyon, gorge, peaks and ridges from the scene's own painting
 * methods. Each works from the horizon towards the viewer, with distance falling as it goes, so
 * nearer land hides the feet of what stands behind it. Mist or haze is laid between layers to part
 * them, which makes the order of calls part of the picture. Gorge builds its sides through Wall,
 * called once for each side in every row.
 */
namespace Versewheel.Content.Scenery;

/// <summary>The terrains of rock and sand.</summary>
public static class Highlands
{
    public static void Dunes(Scene scene)
    {
        scene.Range(scene.Horizon + 6, 70, 0.7f, breadth: 3);
        scene.Hill(_ => scene.Horizon + 4, 0xE8A868, 0.55f);
        for (int row = 0; row < 4; row++)
        {
            // Rows grow as they come nearer: reach 110, 170, 230, 290 and distance 0.5, 0.34,
            // 0.18, 0.02. Only the last two fall under the 0.2 at which Dune adds ripples.
            float reach = 110 + (row * 60);
            // Running one reach past the right edge lets a dune whose crest is outside still slope
            // into view.
            for (float x = scene.Between(0, reach); x < scene.Width + reach; x += reach * scene.Between(1.9f, 2.6f))
            {
                scene.Dune(
                    new(x, scene.Y((row * row * 0.025f) + (row * 0.05f) - 0.05f) + scene.Spread(12)),
                    reach,
                    38 + (row * 26),
                    0.5f - (row * 0.16f));
            }
        }
    }

    public static void Canyon(Scene scene)
    {
        for (float x = 40; x < scene.Width; x += scene.Between(130, 220))
            scene.Mesa(new(x, scene.Horizon + 4), scene.Between(40, 130), scene.Between(30, 56), 0.72f);
        // Painted after the far mesas, whose feet stand 4 below this line, so that it buries them.
        scene.Hill(_ => scene.Horizon, 0xD88850, 0.42f);
        scene.Mesa(new(scene.X(0.7f), scene.Horizon + 26), 46, 150, 0.44f);
        scene.Mesa(new(scene.X(0.27f), scene.Horizon + 26), 22, 140, 0.44f);
        scene.Mesa(new(scene.X(0.9f), scene.Horizon + 50), 170, 215, 0.24f);
        scene.Mesa(new(scene.X(0.09f), scene.Horizon + 54), 150, 250, 0.2f);
        scene.Hill(scene.Skyline(scene.Horizon + 42, 5), 0xCC7444, 0.16f);
        scene.River(new(scene.X(0.48f), scene.Horizon + 42), scene.X(0.45f), 330, 110);
        // Keeps the river clear: nothing grows within 90 of the lane's middle at the far end,
        // widening to 280 at the near one.
        var scrub = scene.Scatter(60, scene.Horizon + 52, scene.Height).Beside(scene.X(0.47f), 90, 280);
        foreach (var (x, y, near) in scrub)
            scene.Foliage(new(x, y), 6 + (near * 22), scene.Tone(0x74864C, 0.2f - (near * 0.5f)));
    }

    public static void Gorge(Scene scene)
    {
        scene.Range(scene.Horizon + 20, 150, 0.74f);
        // Hill paints and returns its skyline before Thicket runs, so the shrubs stand on land
        // already filled.
        scene.Thicket(scene.Hill(_ => scene.Horizon + 16, 0x6C4C5C, 0.4f), 20, 0.6f);
        scene.River(new(scene.X(0.47f), scene.Horizon + 16), scene.X(0.47f), 620, 40);
        for (int row = 0; row < 3; row++)
        {
            Wall(scene, row, 0, 1);
            Wall(scene, row, scene.Width, -1);
            // Veils this row before the next is painted over it. The strength falls from 0.26 to
            // 0.14 to 0.02, so the nearest walls stay clear.
            scene.Mist(scene.Y(0.16f + (row * 0.24f)), 60, 0.26f - (row * 0.12f));
        }
    }

    public static void Peaks(Scene scene)
    {
        // Clears everything below the horizon to haze, so that gaps between the ranges show mist.
        scene.Canvas.Band(scene.Horizon - 4, scene.Height, scene.Mood.Haze, scene.Mood.Haze);
        scene.Range(scene.Horizon + 10, 250, 0.55f, snow: 0.5f, breadth: 1.2f);
        // Set 60 off centre, away from the light. The smaller of the two heights keeps the summit
        // in the picture: a horizon at 400 puts it 280 above, while one at 600 is held to 390.
        scene.Peak(
            new(scene.X(0.5f) - (scene.LightSide * 60), scene.Horizon - Math.Min(390, scene.Horizon * 0.7f)),
            scene.Horizon + 60,
            430,
            0.16f,
            snow: 0.5f);
        scene.Range(scene.Horizon + 80, 170, 0.22f);
        scene.Mist(scene.Horizon + 60, 70, 0.7f);
        // This slope falls to the right and the next to the left, so the two cross.
        scene.Pinewood(scene.Hill(scene.Skyline(scene.Y(0.2f), 20, 90), scene.Season.Pine, 0.42f), 40, 0.4f);
        scene.Mist(scene.Y(0.34f), 44, 0.35f);
        scene.Pinewood(scene.Hill(scene.Skyline(scene.Y(0.42f), 20, -120), scene.Season.Grass, 0.12f), 72, 0.16f, 0.6f);
    }

    public static void Ridges(Scene scene)
    {
        for (int row = 0; row < 4; row++)
        {
            float foot = scene.Y(row * 0.17f) + 10;
            // Wipes out the lower part of the ridge before, so each row rises out of haze.
            scene.Canvas.Band(foot - 2, scene.Height, scene.Mood.Haze, scene.Mood.Haze);
            scene.Range(foot + 30, 150, 0.75f - (row * 0.2f), breadth: 2.3f);
            scene.Mist(foot + 24, 54, 0.8f);
        }

        scene.Pinewood(scene.Hill(scene.Skyline(scene.Y(0.68f), 18), scene.Season.Pine, 0.1f), 48, 0.1f);
    }

    /// <summary>
    /// One wall of the gorge, drawn from the picture's edge inwards. An edge of 0 with inward 1
    /// makes the left wall, and the scene's width with -1 mirrors it.
    /// </summary>
    private static void Wall(Scene scene, int row, float edge, float inward)
    {
        float distance = 0.42f - (row * 0.26f);
        // Nearer walls reach less far in, at 0.36, 0.265 and 0.17 before variation, so the farther
        // ones stay visible between them.
        float reach = scene.X(0.36f - (row * 0.095f)) * scene.Between(0.9f, 1.1f);
        float top = scene.Horizon - 70 - (row * scene.Between(50, 80));
        float foot = scene.Y(0.16f + (row * 0.26f));
        // Across is 0 at the picture's edge and 1 at the full reach. On the right of an 800 wide
        // scene with a reach of 200, 0.5 lands on x = 700; negative values lie outside.
        Vector2 At(float across, float y) => new(edge + (inward * reach * across), y);

        // The points go round the outline in order, and its outer side is kept off the picture so
        // that no edge shows there.
        scene.Crag(
            [
                At(-0.2f, top - 30), At(0.82f, top), At(0.95f, float.Lerp(top, foot, 0.3f)),
                At(0.98f, float.Lerp(top, foot, 0.62f)), At(1.22f, foot), At(-0.2f, foot + 140)],
            0x74586C,
            distance);
        foreach (float t in Shapes.Steps(7))
        {
            var at = At(t * 0.76f, top - 14 + (t * 24));
            scene.Pine(at, scene.Between(40, 70) * (1 + (row * 0.4f)), distance);
            // Follows its pine, so the leaves cover the trunk's foot on the rim.
            scene.Foliage(at, 20 + (row * 8), scene.Tone(scene.Pick(scene.Season.Leaves), distance), 1 - distance);
        }

        foreach (float t in Shapes.Steps(9))
        {
            // Banks leaves along the base, from about 100 lower at the edge up to the foot line,
            // hiding where rock meets ground.
            scene.Foliage(
                At(t * 1.14f, foot + ((1 - t) * 100) - scene.Between(0, 30)),
                26 + (row * 12),
                scene.Tone(scene.Pick(scene.Season.Leaves), distance - 0.1f),
                1 - distance);
        }
    }
}
