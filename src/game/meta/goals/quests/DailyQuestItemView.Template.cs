/*
 * Builds the node tree of a quest row and holds the looks that Init switches between. What an open
 * quest shows sits mostly under _content, while the claimed mark and the countdown start hidden
 * beside it. Build must run before Init, because it creates the button, the content node and the
 * mark that Init writes to.
 */
using Versewheel.Floor.Data.Countdown;
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.UI.Progress;

namespace Versewheel.Meta.Goals.Quests;

public sealed partial class DailyQuestItemView : ITemplate
{
    public const float Height = 204;

    private const float IconSide = 104;

    private static readonly Sprite OpenBackground = Surfaces.Tile;
    private static readonly Sprite ClaimedBackground = Surfaces.Tile with { Fill = Palette.CreamDeep };
    /// <summary>
    /// The radius is half the side, 52 of 104, which rounds the square into a circle.
    /// </summary>
    private static readonly Sprite OpenIconBackground = Surfaces.Well with { Radius = IconSide / 2 };
    private static readonly Sprite ClaimedIconBackground = Surfaces.Flat(IconSide / 2) with { Fill = Palette.Sand };
    private static readonly Sprite PlayLook = Surfaces.Raised(Palette.Violet);
    private static readonly Sprite ClaimLook = Surfaces.Raised(Palette.Green);
    /// <summary>
    /// Indexed together with LevelBackgrounds by quest level. Init clamps the level to the length
    /// of this array alone, so a colour added here needs a background there too.
    /// </summary>
    private static readonly Color[] LevelImages = [Palette.White, Palette.White, Palette.GoldLight];
    private static readonly Sprite[] LevelBackgrounds =
        [Surfaces.Glossy(Palette.Teal), Surfaces.Glossy(Palette.Blue), Surfaces.Glossy(Palette.Crimson)];

    private readonly Image _background = new(OpenBackground);
    private readonly Image _iconBackground = new(OpenIconBackground);
    private readonly Image _questIcon = Icons.Painted(null);
    private readonly Image _levelBackground = new(LevelBackgrounds[0]);
    private readonly Image _levelImage = Icons.Line("star_filled");
    private readonly Label _descText = new(TextStyles.Heading.Sized(28).Left());
    private readonly ProgressFillBar _progressBar = new();
    private readonly CountdownText _countDownText = new();
    /// <summary>
    /// The number of panels must match ShownRewards: DoClaim pairs rewards with panels, and a
    /// reward left without a panel would be handed over without having been promised.
    /// </summary>
    private readonly RewordPanel[] _rewordPanels = [Reward(), Reward()];
    /// <summary>
    /// Null until Build assigns it, like the three fields below.
    /// </summary>
    private KitButton _button = null!;
    private Label _buttonText = null!;
    private Node _content = null!;
    private Node _claimedMark = null!;

    public Node Build()
    {
        _button = Buttons.Pill("Button", null, OnClaimClick, Palette.Violet).At(Place.Right(-84, -34, 148, 80));
        // Kept apart because Init changes the wording between claim and go, while the button
        // itself stays the same.
        _buttonText = _button.Label;
        _buttonText.Style = TextStyles.Button.Sized(30);
        // The picture and the level badge lie outside _content, so Init has to hide them
        // separately for a claimed quest. Their round background stays visible and carries the
        // claimed mark.
        return new Node(nameof(DailyQuestItemView), Place.Top(-4, 0, 540, Height))
        {
            this,
            _background,
            new Node("Icon", Place.Left(76, 0, IconSide, IconSide))
            {
                _iconBackground,
                _questIcon.At("Picture", Place.Inset(10)),
                _levelBackground.At("Level", Place.TopLeft(8, -8, 40, 40)).With(_levelImage.At("Star", Place.Inset(7))),
            },
            (_claimedMark = Icons.Painted("meta/done").At("Claimed", Place.Left(76, 0, 64, 64)).Hidden().Node),
            (_content = new Node("Content", Place.Inset(148, 0, 0, 0))
            {
                _descText.At("Description", Place.TopLeft(166, -40, 332, 68)),
                _progressBar.At("Progress", Place.TopLeft(114, -104, 220, 34)).With(Bars.Parts(Palette.Green)),
                new Node("Rewards", Place.BottomLeft(120, 40, 240, 52))
                {
                    new StackLayout(Axis.Horizontal, 16) { Along = Align.Start },
                    _rewordPanels.Select(panel => panel.Node),
                },
                _button,
            }),
            _countDownText.At("Countdown", Place.Inset(160, 0, 24, 0))
                .With(new Label(TextStyles.Heading.Sized(30).In(Palette.InkSoft)))
                .Hidden(),
        };
    }

    /// <summary>
    /// Makes a fresh icon and label at each call, so the two panels share no nodes. The same pair
    /// goes to the RewordPanel, which Init fills, and into the tree as its children.
    /// </summary>
    private static RewordPanel Reward()
    {
        var (icon, count) = (Icons.Painted(null), new Label(TextStyles.Number.Sized(28).In(Palette.Bronze).Left()));
        return new RewordPanel(icon, count).At("Reward", Place.Center(112, 52)).With(
            icon.At("Icon", Place.Left(24, 0, 48, 48)),
            count.At("Count", Place.Left(80, 0, 64, 40)));
    }
}
