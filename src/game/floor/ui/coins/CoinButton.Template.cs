/*
 * Describes the coin panel's node tree and holds the settings of its coin flights. The class's
 * other part looks up BgImg/CoinImg, the JellyButton and the DrawOrder when it is created, so
 * these must stay in the tree.
 */
using BaseFramework.UI;
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.UI.Coins;

public sealed partial class CoinButton : ITemplate
{
    private const int PathSegments = 20;
    private const float ControlRise = 100;

    private readonly Template<CoinFlyGroup> coinFlyGroupMold = Template.Of<CoinFlyGroup>();
    /// <summary>
    /// A range for both axes, not a point: each start is scattered by up to 5% of the screen's size
    /// either way.
    /// </summary>
    private readonly Vector2 _startPosOff = new(-0.05f, 0.05f);
    /// <summary>
    /// The lower bounds for the curve's control point. On a screen 1000 wide it lies 0 to 500 left
    /// of the start, and from 250 below to 100 above it.
    /// </summary>
    private readonly Vector2 _controlOff = new(-0.5f * Screen.Width, -0.25f * Screen.Width);

    public float coinFlyTime { get; init; } = 1;

    public float coinIntervalTime { get; init; } = 0.1f;

    /// <summary>
    /// Caps the hover, counted in intervals: by default the first of eight coins waits 0.5 seconds
    /// and the last 0.1.
    /// </summary>
    public int maxWaitCount { get; init; } = 5;

    /// <summary>Builds the flag that tells of a sale in the shop, over the button's corner.</summary>
    public required Func<Node> saleBadge { get; init; }

    public Node Build() => new("Shop", Place.TopRight(-124, -58, 216, 80))
    {
        new DrawOrder(Const.Canvas.Layer.MOVEVIEWPANEL),
        new HitTester(),
        new HitArea(),
        new Button(),
        new JellyButton(),
        this,
        new Node("BgImg", Place.Inset(14, 11, 2, 11))
        {
            new Image(Surfaces.Glass),
            Icons.Painted("ui/coin").At("CoinImg", Place.Left(16, 0, 70, 70)),
            new Label(TextStyles.Number.Sized(30).Light() with { MinScale = 0.6f })
                .At("Coins", Place.Inset(52, 0, 52, 0)).With(new CoinText()),
            new Image(Surfaces.Raised(Palette.Green, lip: 3)).At("Add", Place.Right(-28, 0, 42, 42)).With(
                new Image(Shape.Circle).At("Across", Place.Center(0, 1.5f, 22, 5.5f)),
                new Image(Shape.Circle).At("Upright", Place.Center(0, 1.5f, 5.5f, 22))),
        },
        saleBadge(),
    };
}
