/*
 * Paints land that stands in water, with its reflection. Each terrain passes its painting as an
 * action to Mirrored, which keeps the part above the waterline and repeats it rippled below.
 * Shapes therefore run a little past the waterline, so that no gap shows there, and the clip cuts
 * them off. Inlet supplies the shore for Lake, Tarn and Pond, while Falls sets its own waterline
 * at the pool.
 */
namespace Versewheel.Content.Scenery;

/// <summary>The terrains that stand in open water.</summary>
public static class Shores
{
    public static void Lake(Scene scene) => scene.Mirrored(scene.Horizon + 2, () =>
    {
        scene.Range(scene.Horizon + 4, 185, 0.62f);
        scene.Range(scene.Horizon + 10, 112, 0.34f, breadth: 2.6f);
        scene.Mist(scene.Horizon - 6, 34, 0.5f);
        scene.Pinewood(scene.Hill(Inlet(scene, 30), scene.Season.Pine, 0.25f), 22, 0.25f, 0.62f);
    });

    public static void Tarn(Scene scene) => scene.Mirrored(scene.Horizon + 2, () =>
    {
        scene.Range(scene.Horizon + 4, 230, 0.4f, snow: 0.55f, breadth: 1.25f);
        scene.Range(scene.Horizon + 10, 120, 0.15f, snow: 0.4f, breadth: 1.6f);
        scene.Pinewood(scene.Hill(Inlet(scene, 22), scene.Season.Grass, 0.3f), 38, 0.2f, 0.75f);
    });

    public static void Pond(Scene scene) => scene.Mirrored(scene.Horizon + 2, () =>
    {
        // The summit stands 170 from the centre, on the side away from the light.
        scene.Peak(
            new(scene.X(0.5f) - (scene.LightSide * 170), scene.Horizon - 235),
            scene.Horizon,
            420,
            0.52f,
            snow: 0.3f,
            roughness: 0.05f);
        scene.Hill(scene.Skyline(scene.Horizon - 34, 16), scene.Season.Pine, 0.58f);
        var bank = Inlet(scene, 22);
        // The trees come before the bank here, so that the bank covers their feet.
        scene.Groves(bank, 84, 0.62f, (foot, height) => scene.Broadleaf(foot, height, 0.26f));
        scene.Hill(bank, scene.Season.Grass, 0.25f);
    });

    public static void Sea(Scene scene) => scene.Mirrored(scene.Horizon + 2, () =>
    {
        // Both peaks are placed from a point 330 from the sun, on the side away from the light,
        // and the fainter one is painted first.
        float island = scene.Sun.X + (scene.LightSide * -330);
        scene.Peak(new(island + 90, scene.Horizon - 44), scene.Horizon + 4, 170, 0.62f);
        scene.Peak(new(island, scene.Horizon - 66), scene.Horizon + 4, 140, 0.48f);
    });

    public static void Falls(Scene scene)
    {
        float pool = scene.Y(0.26f);
        // The cliff rises 0.42 of the horizon's height but at most 250: a horizon at 500 gives
        // 210, and the cap takes over from about 595.
        float lip = scene.Horizon - Math.Min(250, scene.Horizon * 0.42f);
        float middle = scene.X(0.46f);
        scene.Mirrored(pool, () =>
        {
            scene.Range(lip + 60, 170, 0.68f, breadth: 1.2f);
            // The corners lie 30 outside the scene and 80 under the pool, so the roughened sides
            // and base stay out of sight.
            scene.Crag(
                [
                    new(-30, lip - 10), new(middle, lip + 4), new(scene.Width + 30, lip - 6),
                    new(scene.Width + 30, pool + 80), new(-30, pool + 80)],
                0x3C6464,
                0.3f);
            scene.Thicket(_ => lip + 8, 32, 0.34f);
            // The drop is what remains between the start of the fall and the pool, so both falls
            // end exactly at the waterline.
            scene.Waterfall(new(middle, lip + 12), 118, pool - lip - 12);
            scene.Waterfall(new(middle + 132, lip + 120), 26, pool - lip - 120);
            foreach (int side in new[] { -1, 1 })
            {
                // The right cliff stands further off, 190 against 140, which leaves room for the
                // small fall at 132.
                float edge = middle + (side * (side > 0 ? 190 : 140));
                float top = lip - scene.Between(30, 70);
                scene.Crag(
                    [
                        new(edge + (side * 420), top - 70), new(edge + (side * 40), top),
                        new(edge + (side * 12), lip + 130), new(edge - (side * 14), pool + 20),
                        new(edge + (side * 420), pool + 60)],
                    0x3A5A54,
                    0.1f);
                for (int i = 0; i < 46; i++)
                {
                    float away = scene.Between(40, 330);
                    // The first 22 bushes follow the rising cliff top. The rest grow from the
                    // pool, and may stand higher the further they are from the fall: up to 90
                    // above it at 100 away.
                    float y = i < 22
                        ? top - (away * 0.16f) + scene.Between(0, 50)
                        : scene.Between(pool - (away * 0.9f), pool);
                    scene.Foliage(
                        new(edge + (side * away), y),
                        scene.Between(28, 50),
                        scene.Tone(scene.Pick(scene.Season.Leaves), scene.Spread(0.15f)));
                }
            }
        });
        // Painted outside the action, so the mist is not mirrored and veils the waterline itself.
        scene.Mist(pool - 6, 50, 0.5f);
    }

    // Two shores that slope down into the water below the sun, leaving its path open.
    private static Func<float, float> Inlet(Scene scene, float height) =>
        x => scene.Horizon + 24 - (
            (24 + height + (8 * Noise.At(x / 70, height))) * Noise.Step(0, 300, Math.Abs(x - scene.Sun.X)));
}
