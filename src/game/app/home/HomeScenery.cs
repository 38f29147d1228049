/*
 * Builds the painted scenery as node trees: landscapes made of layers, clouds, birds and
 * particles, and the emblem with the wordmark. The public methods list the parts from the sky to
 * the near ground, and the private helpers turn a picture name and a place into one part. Each
 * call makes new nodes and nothing is kept between calls.
 */
namespace Versewheel.App.Home;

/// <summary>The lake at sunrise and the game's name, behind the home screen and the waits between screens.</summary>
public static class HomeScenery
{
    /// <summary>
    /// Only this wrapper sets a draw order; a caller that takes Landscape directly must place it in
    /// its own order.
    /// </summary>
    public static Node Backdrop() => Landscape().With(new DrawOrder(Const.Canvas.Layer.DEFAULT, -10));

    /// <summary>
    /// The birds' wing beats fall with their widths, from 1.05 at 34 to 0.8 at 22.
    /// </summary>
    public static Node Landscape() => new("Landscape")
    {
        Layer("home", "sky"),
        Cloud("cloud1", x: -220, y: -250, speed: 7),
        Cloud("cloud3", x: 260, y: -520, speed: 4),
        Bird(x: 130, y: -548, width: 34, wingBeat: 1.05f),
        Bird(x: 84, y: -566, width: 26, wingBeat: 0.9f),
        Bird(x: 50, y: -532, width: 22, wingBeat: 0.8f),
        Layer("home", "far"),
        Glints().At("Glints", Place.Top(40, -840, 0, 0)),
        Layer("home", "near"),
        Fireflies().At("Fireflies", Place.Bottom(0, 220, 0, 0)),
    };

    /// <summary>The daily challenge's own place, in the same manner.</summary>
    public static Node DailyBackdrop() => new("Landscape")
    {
        new DrawOrder(Const.Canvas.Layer.DEFAULT, -10),
        Layer("daily", "sky"),
        Cloud("cloud2", x: -180, y: -330, speed: 6),
        Layer("daily", "far"),
        Layer("daily", "near"),
        Fireflies().At("Fireflies", Place.Bottom(0, 220, 0, 0)),
    };

    /// <summary>
    /// Only the emblem bobs; the wordmark stays still.
    /// </summary>
    public static Node Title() => new("Title")
    {
        Icons.Painted("brand/emblem").At("Emblem", Place.Top(0, -240, 180, 180)).With(new Bob(new Vector2(0, 7), 5)),
        Icons.Painted("brand/wordmark").At("Wordmark", Place.Top(0, -392, 620, 140)),
    };

    private static Picture? Scenery(string name) => Resources.Require<Picture>($"scenery/{name}");

    private static Image Layer(string place, string name)
    {
        var picture = Scenery($"{place}/{name}");
        // A layer keeps its picture's own size; the screen's size stands in when there is no
        // picture.
        var size = picture?.Size ?? Screen.Size;
        return new Image(picture).At(name, Place.BottomLeft(0, 0, size.X, size.Y).WithPivot(0, 0));
    }

    /// <summary>
    /// The node is named "Cloud" whichever picture it shows, so the name does not tell clouds
    /// apart.
    /// </summary>
    private static Image Cloud(string name, float x, float y, float speed) =>
        new Image(Scenery($"life/{name}"), Palette.Cream.WithAlpha(0.3f)).At("Cloud", Place.Top(x, y, 320, 110)).With(new Drift(speed));

    /// <summary>
    /// Height is half the width, so a bird 34 wide is 17 high. The birds share one drift speed and
    /// differ in wing beat.
    /// </summary>
    private static Image Bird(float x, float y, float width, float wingBeat) =>
        new Image(Scenery("life/bird"), Palette.White.WithAlpha(0.7f))
            .At("Bird", Place.Top(x, y, width, width / 2)).With(new Drift(20, wingBeat));

    /// <summary>
    /// Rate 4 with a mean lifetime of 2 keeps about 8 glints alive. Alpha starts and ends at 0, so
    /// none pops in or out.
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

    /// <summary>
    /// The area takes the screen's width at the time of the call. Rate 2.5 with a mean lifetime of
    /// 5.5 keeps about 14 alive, and the dip to 0.5 between two peaks makes each one glow twice.
    /// </summary>
    private static ParticleEmitter Fireflies() => new(new ParticleEffect
    {
        Sprites = [Scenery("life/mote")!],
        Palette = [Palette.GoldLight],
        Rate = 2.5f,
        Loops = true,
        Prewarm = true,
        Shape = EmitterShape.Box,
        Area = new Vector2(Screen.Width, 340),
        Lifetime = (4, 7),
        Speed = (6, 16),
        Direction = (60, 120),
        Sway = (6, 16),
        Size = (16, 30),
        AlphaOverLife = [0, 1, 0.5f, 1, 0],
    });
}
