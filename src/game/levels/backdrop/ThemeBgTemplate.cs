/*
 * Builds one node tree for a painted place, whose name selects the sun, clouds, visitors and
 * foreground. The ThemeBgController on the root collects the "far" and "near" panels and scrolls
 * them, while the sky stays still. ThemeBgEffectControl gathers the effects in the tree and plays
 * the random ones, here the visitors, in turn.
 */
using ResFramework;
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Levels.Backdrop;

/// <summary>
/// Builds the background of a painted place: a still sky, two ranges that scroll, and its own small life.
/// </summary>
[ThemeBg("tulips"), ThemeBg("forest"), ThemeBg("canyon"), ThemeBg("lighthouse"), ThemeBg("blossom")]
[ThemeBg("falls"), ThemeBg("sunflowers"), ThemeBg("aurora"), ThemeBg("gorge"), ThemeBg("beach")]
[ThemeBg("pasture"), ThemeBg("lavender"), ThemeBg("peaks"), ThemeBg("dunes")]
public sealed class ThemeBgTemplate(string place) : ITemplate
{
    private const int Order = -10;

    private bool IsNight => place is "aurora" or "dunes";

    /// <summary>
    /// Leaves nine of the fourteen places with clouds: the two night places and the three named
    /// here have none.
    /// </summary>
    private bool IsCloudy => !IsNight && place is not ("forest" or "falls" or "gorge");

    /// <summary>From the top left. None where the light is veiled.</summary>
    private Vector2? Sun => place switch
    {
        "tulips" => new(210, 712),
        "canyon" => new(400, 706),
        "lighthouse" => new(200, 724),
        "blossom" or "sunflowers" => new(520, 704),
        "beach" => new(300, 722),
        "pasture" => new(170, 704),
        "lavender" => new(470, 696),
        "dunes" => new(560, 250),
        _ => null,
    };

    /// <summary>
    /// The control adds a second to each pause, so visitors start 6 to 13 seconds apart at night
    /// and 15 to 27 by day.
    /// </summary>
    public Node Build() => new("ThemeBg")
    {
        new DrawOrder(Const.Canvas.Layer.DEFAULT, Order),
        new ThemeBgController(),
        new ThemeBgEffectControl { hasFlareLayer = Sun is not null, delayRandomEffect = IsNight ? (5, 12) : (14, 26) },
        new Node("Fit")
        {
            new ThemeBgFit(),
            Scenery.Layer(place, "sky").With(new ThemeBgImgFit()),
            Heavens(),
            Scenery.Layer(place, "far").With(new ThemeBgPanel()),
            Scenery.Layer(place, "near").With(new ThemeBgPanel()),
            Foreground(),
        },
    };

    /// <summary>
    /// The birds have no speed of their own, so the rig's animation carries them as one group.
    /// </summary>
    private static RigPlayer Flock() => new RigPlayer("map/sky_flock").Attach(
        "flock",
        Scenery.Bird(0, 0, width: 34, wingBeat: 1.05f, speed: 0),
        Scenery.Bird(-46, -24, width: 26, wingBeat: 0.9f, speed: 0),
        Scenery.Bird(-80, 10, width: 22, wingBeat: 0.8f, speed: 0));

    private IEnumerable<StageObject> Heavens()
    {
        // Sun counts downwards and Place upwards, so "tulips" at (210, 712) is placed at (210,
        // -712). If the shared bundle yields no template, the sky goes without a halo.
        if (Sun is { } sun && Common(nameof(SunFlare)) is { } flare)
            yield return flare.Build().At(Place.TopLeft(sun.X, -sun.Y, 0, 0));

        if (IsCloudy)
        {
            yield return Scenery.Cloud("cloud2", x: -200, y: -330, speed: 5);
            yield return Scenery.Cloud("cloud3", x: 280, y: -540, speed: 3);
        }

        // The control does not repeat the last effect while it has another, so with just these two
        // the headings alternate.
        yield return Visitor("east");
        yield return Visitor("west");

        static Template? Common(string name) =>
            AssetBundleManager.instance.LoadAsset<Template>(
                Const.AssetBundle.Path.THEME_COMMON, name, autoRelease: true);
    }

    /// <summary>
    /// The heading is the name of the animation to play, so both rigs need an "east" and a "west".
    /// The effect is not persistent: it starts hidden and hides again when its animation ends.
    /// </summary>
    private RigPlayer Visitor(string heading) => (IsNight ? new RigPlayer("map/sky_meteor") : Flock())
        .At("Visitor", Place.Top(0, -440, 0, 0))
        .With(new ThemeBgEffect { effName = heading, random = true }, new Decoration());

    /// <summary>
    /// "canyon", "lighthouse" and "beach" fall through to an empty foreground.
    /// </summary>
    private StageObject[] Foreground() => place switch
    {
        "tulips" => [Scenery.Falling("petal", 18, 0.6f, Color.Hex(0xFF9DB4), Color.Hex(0xFFE1A8))],
        "blossom" => [Scenery.Falling("petal", 20, 1.3f, Color.Hex(0xFFD3E6), Color.Hex(0xFFF0F6))],
        "forest" => [Scenery.Fireflies(1.4f), Scenery.Falling("leaf", 24, 0.4f, Color.Hex(0xA9D977))],
        "gorge" => [Scenery.Falling("leaf", 26, 0.8f, Color.Hex(0xF2A33C), Color.Hex(0xDD6A32))],
        "aurora" or "peaks" => [Scenery.Falling("snowflake", 14, 1.5f, Palette.White)],
        "falls" or "sunflowers" or "pasture" or "lavender" or "dunes" => [Scenery.Fireflies(1.8f)],
        _ => [],
    };
}
