/*
 * Adds the features that tell one place from another, through methods that a Vista holds as its
 * Landmarks delegate. PaintFar runs them after the terrain, on the same 860-wide scene, so they
 * cover the land and carry on its random sequence. Positions are fixed numbers that must suit the
 * terrain and the horizon at 740. Paintings given to Mirrored should ask for scene.Canvas inside
 * the lambda, because Record swaps that canvas while it captures.
 */
using Versewheel.Engine.Drawing;

namespace Versewheel.Content.Scenery;

/// <summary>What makes a terrain one particular place.</summary>
public static class Landmarks
{
    public static void Headland(Scene scene)
    {
        scene.Mirrored(800, () => scene.Motif("boat", new(310, 802), 56, 0.2f));
        scene.Mirrored(900, () =>
        {
            scene.Crag(
                [new(400, 910), new(452, 830), new(478, 748), new(560, 726), new(880, 690), new(880, 930)],
                0xA8988C,
                0.08f);
            scene.Canvas.Fill(
                Shapes.Svg("M470 756Q500 722 570 714T880 676V750Q760 768 690 752T560 754Q510 746 470 756"),
                Brush.Vertical(690, 764, scene.Mood.Lit(scene.Tone(scene.Season.Grass)), scene.Tone(0x387C44)));
            scene.Motif("lighthouse", new(590, 734), 270, 0.05f);
            // Up to x 660 the height of 2000 puts the thicket far below the canvas, out of sight.
            // Beyond it the line climbs gently, to 735 at x 760.
            scene.Thicket(x => x > 660 ? 750 - ((x - 660) * 0.15f) : 2000, 22, 0.05f);
            foreach (float x in new float[] { 350, 470, 410, 560, 700 })
                scene.Boulder(new(x, 903), scene.Between(44, 96), -0.15f);
        });
        // Painted outside Mirrored, so the ripples lie over both the rocks and their reflection.
        foreach (var (x, y, _) in scene.Scatter(110, 896, 916).Where(spot => spot.X > 320))
            scene.Ripple(new(x, y), scene.Between(30, 90), Color.White.WithAlpha(0.55f));
    }

    public static void Swans(Scene scene) => scene.Mirrored(850, () =>
    {
        scene.Motif("swan", new(120, 853), 78, mirrored: true);
        scene.Motif("swan", new(218, 853), 70);
    });

    public static void Glade(Scene scene)
    {
        // The deer reaches from about 690 to 905, well clear of the shade, which ends at 420.
        scene.Standing("deer", new(520, 905), 215, -0.1f);

        // The canopy is busy, and the top bar's white text lies over it.
        scene.Canvas.Band(0, 420, scene.Mood.Ink.WithAlpha(0.62f), scene.Mood.Ink.WithAlpha(0));
    }

    public static void Palms(Scene scene)
    {
        scene.Palm(new(110, 450), 140, 0.2f, 0.1f);
        scene.Palm(new(690, 460), 160, -0.2f, 0.1f);
    }

    public static void Bridge(Scene scene)
    {
        scene.Viaduct(60, 800, 680, 270, 0.02f);
        // Six boulders, 148 apart, run from x 60 to 800 and match the viaduct's ends.
        for (int pier = 0; pier <= 5; pier++)
            scene.Boulder(new(60 + (pier * 148), 958), 64, -0.1f);
        foreach (var (x, y, _) in scene.Scatter(150, 640, 980).Beside(430, 345, 243))
        {
            scene.Foliage(
                new(x, y), scene.Between(34, 56), scene.Tone(scene.Pick(scene.Season.Leaves), -scene.Between(0, 0.3f)));
        }
    }

    public static void Abbey(Scene scene)
    {
        scene.Broadleaf(new(690, 776), 150, 0.05f);
        scene.Cypress(new(84, 772), 150, 0.1f);
        scene.Cypress(new(54, 774), 116, 0.1f);
        scene.Standing("chapel", new(180, 778), 170, 0.1f);
    }
}
