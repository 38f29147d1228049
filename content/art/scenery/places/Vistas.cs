/*
 * Builds the fixed list of backgrounds, each joining a setting from Under with a terrain, a
 * foreground painter and optional extras. The painters and lambdas are only stored here; they run
 * when a Vista paints its sky, far or near layer. Heavens positions are therefore on the 720-wide
 * sky, while Landmarks positions are on the far layer, 860 wide unless Scrolls is false. Under
 * gives every vista the same horizon, 740, which the fixed heights in the painters count on.
 */
namespace Versewheel.Content.Scenery;

/// <summary>
/// Every background: one for each theme in play order, then the home screen's and the daily challenge's.
/// </summary>
public static class Vistas
{
    /// <summary>
    /// Seeds make each picture repeatable. The far and near layers use Seed alone, but the sky adds
    /// the sum of the name's letters, so renaming a vista also changes its sky. The sun's x decides
    /// the side of the light: 210 here lights from the left, and anything over 360 from the right.
    /// Its y decides the veil: forest at 630 hides the disc, home at 660 shows it.
    /// </summary>
    public static IReadOnlyList<Vista> All { get; } =
    [
        new("tulips", Under(Mood.Dawn, Season.Summer, 210, 712), Terrain.Tulips, Foregrounds.Tulips)
        {
            // Focus moves the portal's square from its default middle of (360, 720) to (430, 740),
            // level with the horizon. An entry that leaves it out, such as canyon, keeps the
            // default.
            Portal = "portal_icon_tulip2",
            Focus = new(430, 740),
            Landmarks = scene =>
            {
                // The far mill comes first, so that the near one would cover it if they met. At
                // distance 0.5 it is half faded into haze, and its dark contour drops to 0.2 * 0.5
                // = 0.1 opacity.
                scene.Motif("windmill", new(400, 750), 84, 0.5f);
                // The foot is 14 lower than the far mill's, as suits something nearer. At this
                // height the rim reaches its cap: 270 / 130 is about 2.1, so 1.4 is used, while
                // the far mill gets 84 / 130, about 0.65.
                scene.Motif("windmill", new(590, 764), 270, 0.14f);
            },
        },
        new("forest", Under(Mood.Jade, Season.Summer, 480, 630), Terrain.Forest, Foregrounds.Ferns)
        {
            Portal = "portal_icon_forest2",
            Focus = new(440, 700),
            Landmarks = Landmarks.Glade,
        },
        new("canyon", Under(Mood.Ember, Season.Harvest, 400, 706), Terrain.Canyon, Foregrounds.Ledges)
        {
            Portal = "portal_icon_canyon",
            Heavens = scene => scene.Motif("eagle", new(500, 440), 50, -0.5f),
        },
        new("lighthouse", Under(Mood.Morning, Season.Summer, 200, 724), Terrain.Sea, Foregrounds.Clifftop)
        {
            Portal = "portal_icon_courage",
            Focus = new(440, 660),
            Heavens = scene => scene.Cumulus(new(500, 744), 440),
            Landmarks = Landmarks.Headland,
        },
        new("blossom", Under(Mood.Rose, Season.Spring, 520, 704), Terrain.Pond, Foregrounds.Shallows)
        {
            Portal = "portal_icon_love",
            Focus = new(290, 730),
            Landmarks = Landmarks.Swans,
        },
        new("falls", Under(Mood.Lagoon, Season.Summer, 380, 330), Terrain.Falls, Foregrounds.Jungle)
        {
            Portal = "portal_icon_selva",
            Focus = new(400, 640),
            Landmarks = Landmarks.Palms,
        },
        new("sunflowers", Under(Mood.Golden, Season.Summer, 520, 704), Terrain.Farmland, Foregrounds.Sunflowers)
        {
            Portal = "portal_icon_sunflower",
            Focus = new(380, 880),
            Landmarks = scene => scene.Standing("villa", new(170, 822), 84, 0.15f),
        },
        new("aurora", Under(Mood.Polar, Season.Winter, 900, 100), Terrain.Tarn, Foregrounds.Snowdrifts)
        {
            Portal = "portal_icon_aurora",
            Focus = new(360, 580),
            Heavens = Sky.Aurora,
        },
        new("gorge", Under(Mood.Amber, Season.Autumn, 380, 600), Terrain.Gorge, Foregrounds.AutumnBank)
        {
            Portal = "portal_icon_gorge",
            Focus = new(420, 700),
            Landmarks = Landmarks.Bridge,
        },
        new("beach", Under(Mood.Coral, Season.Summer, 300, 722), Terrain.Sea, Foregrounds.Beach)
        {
            Portal = "portal_icon_beach",
            Focus = new(440, 690),
            Heavens = scene => scene.Cumulus(new(30, 740), 380),
        },
        new("pasture", Under(Mood.Morning, Season.Summer, 170, 704), Terrain.Pasture, Foregrounds.Flock)
        {
            Portal = "portal_icon_peace",
            Focus = new(440, 900),
            Seed = 4,
            Heavens = scene => scene.Cumulus(new(560, 690), 420),
        },
        new("lavender", Under(Mood.Twilight, Season.Summer, 470, 696), Terrain.Lavender, Foregrounds.Lavender)
        {
            Portal = "portal_icon_humility",
            Focus = new(320, 760),
            Landmarks = Landmarks.Abbey,
        },
        new("peaks", Under(Mood.Alpenglow, Season.Summer, 110, 470), Terrain.Peaks, Foregrounds.Alp)
        {
            Portal = "portal_icon_faith",
            Focus = new(440, 590),
            Heavens = scene => scene.Cumulus(new(120, 640), 420),
        },
        new("dunes", Under(Mood.Indigo, Season.Harvest, 560, 250), Terrain.Dunes, Foregrounds.Caravan)
        {
            Portal = "portal_icon_spirit",
            Focus = new(290, 770),
            Heavens = Sky.Galaxy,
        },
        new("home", Under(Mood.Dawn, Season.Summer, 400, 660), Terrain.Lake, Foregrounds.Lakeside)
        {
            Scrolls = false,
            Seed = 3,
            Heavens = scene => scene.Birds(new(170, 560)),
            Landmarks = scene => scene.Mirrored(856, () => scene.Motif("boat", new(500, 860), 118, -0.05f)),
        },
        new(
            "daily",
            Under(Mood.Golden, Season.Spring, 540, 660),
            Terrain.Valley,
            Foregrounds.Apiary) { Scrolls = false },
    ];

    // A white disc any higher would lie behind the board's white cells.
    private static Setting Under(Mood mood, Season season, float sunX, float sunY) =>
        new(mood, season, Horizon: 740, new(sunX, sunY)) { IsSunVeiled = sunY < 640 };
}
