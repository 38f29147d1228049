/*
 * Paints farmed, grassy and wooded country, one static method to a terrain, each with the
 * signature that a Terrain stores as its Land action. The methods work from back to front, far
 * hills or mountains first and nearer ground and plants over them, because later paint covers
 * earlier paint. The distance they pass falls as a layer comes nearer. Hill hands back the skyline
 * it painted, so trees and furrows can follow the same edge.
 */
namespace Versewheel.Content.Scenery;

/// <summary>The green and tilled terrains.</summary>
public static class Lowlands
{
    public static void Tulips(Scene scene)
    {
        scene.Hill(scene.Skyline(scene.Horizon - 16, 12), 0x4E7A70, 0.72f);
        scene.Thicket(_ => scene.Horizon + 4, 20, 0.52f, 0.7f);
        scene.Groves(_ => scene.Horizon + 6, 62, 0.28f, (foot, height) => scene.Cypress(foot, height, 0.42f));
        uint[] stripes = [0xF23C5C, 0xFFC83C, 0xFF8CB8, 0xB060E0, 0xFF7040, 0xFFE8EC];
        // The callback paints one plant, sized by near. At near 1 the leaf is rooted 34 below the
        // bloom and is 36 long, so its tip reaches the flower; at near 0 only a dot with radii 0.8
        // and 0.5 is left. The bloom comes second, to lie over the tip.
        scene.Beds(scene.Horizon + 8, scene.X(0.36f), stripes, (at, near, tone) =>
        {
            scene.Canvas.Leaf(
                at + new Vector2(0, near * 34),
                scene.Spread(25),
                near * 36,
                near * 7,
                scene.Tone(0x3C8A48, 0.2f - (near * 0.6f)));
            scene.Canvas.Oval(at, 0.8f + (near * 8), 0.5f + (near * 10), tone);
        });
        scene.Mist(scene.Horizon + 8, 26, 0.45f);
    }

    public static void Lavender(Scene scene)
    {
        scene.Range(scene.Horizon + 16, 140, 0.62f, breadth: 2.6f);
        // Hill runs first, as an argument, and the thicket then grows along the skyline it
        // returns.
        scene.Thicket(scene.Hill(scene.Skyline(scene.Horizon - 6, 12), 0x4E6A60, 0.46f), 16, 0.4f, 0.45f);
        scene.Beds(scene.Horizon + 22, scene.X(0.55f), [0x9C6CF4, 0x8A5CE8], (at, near, tone) =>
        {
            for (int i = 0; i < 5; i++)
            {
                // The whole offset is multiplied by near, so a clump tightens as it recedes. Later
                // strokes are lighter, by up to 0.14, and lie on top.
                scene.Canvas.Leaf(
                    at + (new Vector2(scene.Spread(22), 14 + scene.Spread(10)) * near),
                    scene.Spread(38),
                    2 + (near * 34),
                    1 + (near * 5),
                    tone.Lighter(i * 0.035f));
            }

        });
        scene.Mist(scene.Horizon + 22, 24, 0.35f);
    }

    public static void Farmland(Scene scene)
    {
        scene.Hill(scene.Skyline(scene.Horizon - 40, 22), 0x5C7C84, 0.74f);
        scene.Hill(scene.Skyline(scene.Horizon - 8, 20), 0x5C8460, 0.56f);
        // Fields take these colours in turn. Under snow both entries are the grass tone, but the
        // furrows are still drawn.
        uint[] crops = [scene.Season.Grass, scene.Season.IsSnowy ? scene.Season.Grass : 0xDCB44C];
        for (int i = 0; i < 4; i++)
        {
            float distance = 0.4f - (i * 0.14f);
            // The last argument alternates between -70 and 70, so neighbouring fields differ. The
            // i * i term widens the steps between them: 0.06, 0.175, 0.36, 0.615.
            var skyline = scene.Hill(
                scene.Skyline(scene.Y(0.06f + (i * i * 0.035f) + (i * 0.08f)), 18, ((i % 2 * 2) - 1) * 70),
                crops[i % 2],
                distance);
            for (int furrow = 1; furrow < 14 && i % 2 == 1; furrow++)
            {
                // Furrows fan out towards the right. For i = 1 the first lies 1.29 from the
                // skyline at the left and 7.74 at the right, the thirteenth about 31 and 185.
                var line = Shapes.Steps(40).Select(
                    t => skyline.On(scene.X(t), furrow * (3 + i + (furrow * 0.3f)) * (0.3f + (t * 1.5f))));
                scene.Canvas.Stroke(
                    Shapes.Polygon(line, closed: false), 0.8f + (furrow * 0.2f), scene.Mood.Ink.WithAlpha(0.1f));
            }

            if (i < 3)
                scene.Groves(skyline, 44 + (i * 22), 0.3f, (foot, height) => scene.Cypress(foot, height, distance));
        }
    }

    public static void Pasture(Scene scene)
    {
        scene.Range(scene.Horizon + 44, 190, 0.66f, breadth: 2.4f);
        for (int i = 0; i < 4; i++)
        {
            float distance = 0.5f - (i * 0.16f);
            var skyline = scene.Hill(
                scene.Skyline(scene.Y((i * i * 0.03f) + (i * 0.08f) - 0.02f), 22, (1 - (i % 2 * 2)) * 80),
                scene.Season.Grass,
                distance);
            if (i < 3)
                scene.Thicket(skyline, 13 + (i * 7), distance, 0.4f);
            if (i is 1 or 2)
                scene.Broadleaf(skyline.On(scene.X(scene.Between(0.1f, 0.9f)), 8), 40 + (i * 22), distance);
        }
    }

    public static void Valley(Scene scene)
    {
        scene.Range(scene.Horizon + 16, 220, 0.55f, snow: 0.3f, breadth: 1.6f);
        scene.Pinewood(scene.Hill(scene.Skyline(scene.Horizon - 4, 14), scene.Season.Pine, 0.5f), 24, 0.48f, 0.7f);
        scene.Hill(_ => scene.Y(0.05f), scene.Season.Grass, 0.2f);
        scene.River(new(scene.X(0.5f), scene.Y(0.05f)), scene.X(0.5f), 420, 120);
        // Size and distance both follow near: 0.5 gives a tree 69 high at distance 0.19.
        foreach (var (x, y, near) in scene.Scatter(46, scene.Y(0.07f), scene.Y(0.4f)).Beside(scene.X(0.5f), 120, 250))
            scene.Broadleaf(new(x, y), 34 + (near * 70), 0.34f - (near * 0.3f));
    }

    public static void Forest(Scene scene)
    {
        for (int i = 0; i < 4; i++)
        {
            float distance = 0.86f - (i * 0.21f);
            var floor = scene.Skyline(scene.Y((i * 0.09f) - 0.02f), 14);
            // The stride grows with each row, up to 2.65 times, to leave room for trunks up to
            // 3.25 times as thick.
            for (float x = scene.Between(0, 60); x < scene.Width; x += scene.Between(44, 84) * (1 + (i * 0.55f)))
            {
                // The glade opens wider with each nearer row.
                if (Math.Abs(x - scene.Sun.X) > 46 + (i * 52))
                    scene.Trunk(floor.On(x, 6), scene.Between(9, 14) * (1 + (i * 0.75f)), distance);
            }

            // The ground is painted after the trunks so that it covers their feet.
            scene.Thicket(
                scene.Hill(floor, scene.Season.Grass, distance - 0.06f), 22 + (i * 5), distance - 0.06f, 0.6f);
            foreach (var (x, y, _) in scene.Scatter(34, -20, scene.Horizon * (0.42f - (i * 0.1f))))
            {
                // Lower leaves get a higher distance: in the first row 0.36 at y = 0, and 0.78 at
                // 0.42 of the horizon.
                scene.Foliage(
                    new(x, y),
                    scene.Between(44, 74),
                    scene.Tone(scene.Pick(scene.Season.Leaves), distance - 0.5f + (y / scene.Horizon)),
                    0.5f);
            }

            scene.Mist(floor(0) - 10, 70, 0.32f - (i * 0.07f));
        }

        scene.Rays(new(scene.Sun.X + 160, -120), 0.2f, 175, 235);
    }
}
