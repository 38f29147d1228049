/*
 * Paints the nearest layer of a vista, one public method to a place, each handed as a delegate to
 * a Vista and run by PaintNear. The canvas is 1280 tall and 1000 wide, or 720 wide for Lakeside
 * and Apiary, whose vistas do not scroll. What is painted later covers what came before, so the
 * calls run from back to front. A distance below 0 sinks a colour towards the mood's ink. The
 * random draws come from the scene's one seeded sequence, so adding or moving a call that draws
 * from it reshapes whatever follows.
 */
namespace Versewheel.Content.Scenery;

/// <summary>The near layer of each place. They stay dark, so that the letter wheel and the buttons stand out.</summary>
public static class Foregrounds
{
    public static void Tulips(Scene scene)
    {
        scene.Dusk(900, 0.85f);
        // 0xF23C5C stands twice among the four choices, so about half of the tulips take it.
        scene.Border(
            130,
            190,
            (foot, height, distance) =>
                scene.Tulip(foot, height, scene.Pick<uint>([0xF23C5C, 0xFF8CB8, 0xFFC83C, 0xF23C5C]), distance));
    }

    public static void Ferns(Scene scene)
    {
        scene.Dusk(880, 0.6f);
        scene.Bank(scene.Skyline(1090, 24), -0.6f, 40);
        scene.Border(20, 190, scene.Fern);
        scene.Fireflies(22, 860);
    }

    public static void Ledges(Scene scene)
    {
        scene.Dusk(920, 0.35f);
        // The two crags run 20 units past the sides of the canvas and end at x 380 and 400 at the
        // bottom, which leaves a gap between them for the layers behind.
        scene.Crag(
            [new(-20, 960), new(110, 985), new(160, 1090), new(300, 1130), new(380, 1300), new(-20, 1300)],
            0x903C30,
            -0.55f);
        scene.Crag(
            [new(1020, 930), new(680, 1000), new(620, 1110), new(470, 1170), new(400, 1300), new(1020, 1300)],
            0x903C30,
            -0.62f);
        // The ledge's straight outline passes x 56 near y 975, so a foot at 990 stands in the rock
        // and not above it.
        scene.Motif("cactus", new(56, 990), 190, -0.35f);
        scene.Motif("cactus", new(820, 990), 150, -0.4f, mirrored: true);
        scene.Hill(scene.Skyline(1226, 14), 0x903C30, -0.8f);
        scene.Border(14, 110, scene.Agave);
    }

    public static void Clifftop(Scene scene)
    {
        // One slope both places the boulders and shapes the bank. The bank comes last, to cover
        // the boulders' feet 20 units below its line.
        var slope = scene.Skyline(1090, 24, 150);
        scene.Boulder(slope.On(90, 20), 150, -0.35f);
        scene.Boulder(slope.On(800, 20), 120, -0.35f);
        scene.Bank(slope, -0.5f, 150);
    }

    public static void Shallows(Scene scene)
    {
        scene.Dusk(940, 0.55f);
        scene.LilyPads(34, 950);
        // The feet lie at or below the screen's bottom edge. Dropping the spots from 90 to 660
        // keeps the middle clear and leaves roughly 49 of the 110 reeds.
        foreach (var (x, y, _) in scene.Scatter(110, 1280, 1310).Where(spot => spot.X is < 90 or > 660))
            scene.Reed(new(x, y), scene.Between(130, 290), -0.5f);
        scene.BlossomBough(new(-30, 1150), 50, 230);
    }

    public static void Jungle(Scene scene)
    {
        scene.Dusk(940, 0.6f);
        scene.Palm(new(-10, 1200), 420, 0.12f, -0.5f);
        scene.Palm(new(850, 1220), 440, -0.2f, -0.5f);
        scene.Border(16, 230, (foot, height, distance) => scene.Fern(foot, height, distance - 0.15f));
        scene.Border(
            44,
            150,
            (foot, height, distance) =>
                scene.VeinedLeaf(foot, scene.Spread(55), height, scene.Tone(0x2C9860, distance)));
        foreach (var (x, y, _) in scene.Scatter(14, 1190, 1270))
        {
            scene.Bloom(
                new(x, y),
                scene.Between(16, 26),
                scene.Tone(scene.Pick<uint>([0xFF5470, 0xFF9040])),
                scene.Tone(0xFFE070));
        }
    }

    public static void Sunflowers(Scene scene)
    {
        var field = scene.Hill(scene.Skyline(950, 10), 0x3C7038, -0.25f);
        // Only x and near matter here, so the heights are 0. Squaring near crowds small flowers at
        // the far edge: at 0.5 the offset is 24 + 57.5 = 81.5 and the size 32 + 20 = 52. Scatter
        // gives the farthest first, so nearer flowers overlap them.
        foreach (var (x, _, near) in scene.Scatter(420, 0, 0))
            scene.Sunflower(field.On(x, 24 + (near * near * 230)), 32 + (near * near * 80), -0.2f);
        scene.Dusk(960, 0.9f);
        scene.Border(26, 240, scene.Sunflower);
    }

    public static void Snowdrifts(Scene scene)
    {
        // In winter the Grass colour is the pale 0xE6EEFC of snow. The three hills go from haze at
        // 0.15 to ink at -0.4 as they come nearer.
        var shore = scene.Hill(scene.Skyline(960, 16, 120), scene.Season.Grass, 0.15f);
        foreach (float x in new float[] { 20, 190, 640, 700, 780, 900, 960 })
            scene.Pine(shore.On(x, 16), scene.Between(150, 250), -0.25f);
        scene.Standing("cabin", shore.On(100, 34), 104);
        scene.Hill(scene.Skyline(1100, 26, -110), scene.Season.Grass, -0.15f);
        scene.Pinewood(scene.Hill(scene.Skyline(1220, 20, 40), scene.Season.Grass, -0.4f), 120, -0.5f, 0.3f);
    }

    public static void AutumnBank(Scene scene)
    {
        scene.Dusk(940, 0.7f);
        // Near stops short of 1, so the sizes run from 60 to 60 + 13/14 * 110, about 162.
        foreach (var (x, y, near) in scene.Scatter(14, 1090, 1260))
            scene.Boulder(new(x, y), 60 + (near * 110), -0.45f);
        scene.Border(
            26,
            150,
            (foot, height, distance) =>
                scene.Foliage(foot, height * 0.6f, scene.Tone(scene.Pick(scene.Season.Leaves), distance - 0.1f), 0.6f));
        scene.LeafyBough(new(-20, 1150), 35, 260);
        scene.LeafyBough(new(800, 1290), -25, 280);
    }

    public static void Beach(Scene scene)
    {
        scene.Surf(scene.Skyline(850, 6, -40), 0.25f);
        scene.Surf(scene.Skyline(920, 10, -110), 0.5f);
        scene.Sand(scene.Skyline(1010, 16, -210), 900);
        scene.Palm(new(730, 1090), 420, -0.2f, -0.42f);
        scene.Palm(new(770, 1090), 300, 0.2f, -0.42f);
        scene.Boulder(new(750, 1110), 150, -0.35f);
        scene.Grass(scene.Hill(scene.Skyline(1240, 22), 0xB06068, -0.6f), 90, -0.7f, 0.4f);
    }

    public static void Flock(Scene scene)
    {
        var hill = scene.Hill(scene.Skyline(980, 14, -110), scene.Season.Grass, -0.12f);
        scene.Grass(hill, 12, -0.05f);
        scene.Broadleaf(hill.On(760, 10), 330, -0.15f);
        scene.Standing("shepherd", hill.On(620, 14), 160);
        (float X, float Below)[] flock = [(520, 10), (430, 20), (70, 12), (150, 30), (300, 26), (890, 30), (560, 60)];
        // The x also chooses the drawing: 520, 300 and 560 divide by 20 and give "sheep", the
        // others "ewe", so moving an animal by 10 can change it. Lower ones are larger, from 45 at
        // 10 below the crest to 60 at 60 below.
        foreach (var (x, below) in flock)
            scene.Standing(x % 20 == 0 ? "sheep" : "ewe", hill.On(x, below), 42 + (below * 0.3f), mirrored: x < 500);
        scene.Bank(scene.Skyline(1150, 20, 70), -0.52f, 130);
    }

    public static void Lavender(Scene scene)
    {
        scene.Dusk(880, 0.85f);
        scene.Border(240, 190, scene.Lavender);
        scene.Fireflies(26, 830);
    }

    public static void Alp(Scene scene)
    {
        var slope = scene.Skyline(1110, 20, 120);
        (float X, float Height)[] pines = [(100, 220), (24, 360), (650, 230), (720, 380), (810, 280), (950, 340)];
        foreach (var (x, height) in pines)
            scene.Pine(slope.On(x, 14), height, -0.45f);
        scene.Boulder(slope.On(200, 14), 120, -0.3f);
        // Painted after the pines and the boulder, whose feet lie 14 below this same slope, so
        // that they seem to grow from behind it.
        scene.Bank(slope, -0.52f, 120);
    }

    public static void Caravan(Scene scene)
    {
        var crest = scene.Hill(scene.Skyline(970, 18, 130), 0xF4B676, 0.05f);
        for (int i = 0; i < 3; i++)
            scene.Motif("camel", crest.On(70 + (i * 104), 4), 104, -0.6f, mirrored: true);
        scene.Palm(crest.On(680, 10), 270, -0.12f, -0.65f);
        scene.Palm(crest.On(730, 10), 200, 0.22f, -0.65f);
        scene.Dune(new(620, 1050), 300, 150, -0.05f);
        scene.Dune(new(150, 1130), 280, 130, -0.2f);
        // Coming last, the shade also falls on the dunes; painted first, it would leave them
        // bright.
        scene.Dusk(1020, 0.7f);
    }

    public static void Lakeside(Scene scene)
    {
        var point = scene.Skyline(990, 10, 330);
        scene.Bank(point, -0.48f, 40);
        scene.Olive(point.On(60, 34), 270, -0.36f);
        // At -0.1 the lamb keeps nearly its full colour against a bank at -0.48, so it stays
        // visible.
        scene.Motif("lamb", point.On(128, 34), 38, -0.1f, mirrored: true);
        var bank = scene.Skyline(1070, 14, -200);
        scene.Cypress(bank.On(690, 10), 320, -0.6f);
        scene.Cypress(bank.On(640, 10), 210, -0.55f);
        scene.Bank(bank, -0.74f, 70);
        scene.Border(16, 120, scene.Lily);
    }

    public static void Apiary(Scene scene)
    {
        var lawn = scene.Skyline(1010, 16, 40);
        scene.Broadleaf(lawn.On(700, 10), 340, -0.1f, 0xF7A8C8);
        scene.Bank(lawn, -0.35f, 170);
        scene.Standing("hive", lawn.On(80, 26), 150);
        // The shade begins at 1060, under the hive's foot near 1036, so it darkens the lawn but
        // not the hive.
        scene.Dusk(1060, 0.45f);
    }

    /// <summary>
    /// Both ends use the same ink and differ only in opacity, from 0 at the top to depth at the
    /// canvas's bottom edge, so the shade has no visible start.
    /// </summary>
    private static void Dusk(this Scene scene, float top, float depth) =>
        scene.Canvas.Band(top, scene.Height, scene.Mood.Ink.WithAlpha(0), scene.Mood.Ink.WithAlpha(depth));
}
