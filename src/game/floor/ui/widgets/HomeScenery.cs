/*
 * Builds the painted backgrounds and the title as fresh node trees for screens to place. The parts
 * of a landscape are listed from back to front, so their order decides what covers what. Backdrop
 * and DailyBackdrop bring a draw order that puts them behind the default layer's other content.
 */
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.UI.Widgets;

/// <summary>The lake at sunrise and the game's name, behind the home screen and the waits between screens.</summary>
public static class HomeScenery
{
    public static Node Backdrop() => Landscape().With(new DrawOrder(Const.Canvas.Layer.DEFAULT, -10));

    /// <summary>
    /// Has no draw order of its own, so a caller can set it inside another tree. The clouds and
    /// birds come before the far layer and the glints before the near one, so that the land can
    /// cover them.
    /// </summary>
    public static Node Landscape() => new("Landscape")
    {
        Scenery.Layer("home", "sky"),
        Scenery.Cloud("cloud1", x: -220, y: -250, speed: 7),
        Scenery.Cloud("cloud3", x: 260, y: -520, speed: 4),
        Scenery.Bird(x: 130, y: -548, width: 34, wingBeat: 1.05f),
        Scenery.Bird(x: 84, y: -566, width: 26, wingBeat: 0.9f),
        Scenery.Bird(x: 50, y: -532, width: 22, wingBeat: 0.8f),
        Scenery.Layer("home", "far"),
        Glints().At("Glints", Place.Top(40, -840, 0, 0)),
        Scenery.Layer("home", "near"),
        Scenery.Fireflies(),
    };

    /// <summary>The daily challenge's own place, in the same manner.</summary>
    public static Node DailyBackdrop() => new("Landscape")
    {
        new DrawOrder(Const.Canvas.Layer.DEFAULT, -10),
        Scenery.Layer("daily", "sky"),
        Scenery.Cloud("cloud2", x: -180, y: -330, speed: 6),
        Scenery.Layer("daily", "far"),
        Scenery.Layer("daily", "near"),
        Scenery.Fireflies(),
    };

    /// <summary>
    /// Only the emblem bobs; the wordmark below it stands still.
    /// </summary>
    public static Node Title() => new("Title")
    {
        Icons.Painted("brand/emblem")
            .At("Emblem", Place.Top(0, -240, 180, 180))
            .With(new Bob(new Vector2(0, 7), 5), new Decoration()),
        Icons.Painted("brand/wordmark").At("Wordmark", Place.Top(0, -392, 620, 140)),
    };

    /// <summary>
    /// A rate of 4 and a mean life of 2 keep about eight glints alive. Prewarm has them there from
    /// the start, and alpha runs from 0 to 0.7 and back, so none pops in or out.
    /// </summary>
    private static ParticleEmitter Glints() => new(new ParticleEffect
    {
        Sprites = [Art.Get("fx/streak")!],
        Palette = [Palette.Cream],
        Rate = 4,
        Loops = true,
        Prewarm = true,
        Shape = EmitterShape.Box,
        Area = new Vector2(110, 100),
        Lifetime = (1.5f, 2.5f),
        Size = (22, 48),
        AlphaOverLife = [0, 0.7f, 0],
    });
}
