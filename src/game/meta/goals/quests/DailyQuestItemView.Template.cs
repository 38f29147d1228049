using Versewheel.Floor.Data.Countdown;
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.UI.Progress;

namespace Versewheel.Meta.Goals.Quests;

public sealed partial class DailyQuestItemView : ITemplate
{
    public const float Height = 204;

    private const float IconSide = 104;

    private static readonly Sprite openBackground = Surfaces.Tile;
    private static readonly Sprite claimedBackground = Surfaces.Tile with { Fill = Palette.CreamDeep };
    private static readonly Sprite openIconBackground = Surfaces.Well with { Radius = IconSide / 2 };
    private static readonly Sprite claimedIconBackground = Surfaces.Flat(IconSide / 2) with { Fill = Palette.Sand };
    private static readonly Sprite playLook = Surfaces.Raised(Palette.Violet);
    private static readonly Sprite claimLook = Surfaces.Raised(Palette.Green);
    private static readonly Color[] levelImages = [Palette.White, Palette.White, Palette.GoldLight];
    private static readonly Sprite[] levelBackgrounds =
        [Surfaces.Glossy(Palette.Teal), Surfaces.Glossy(Palette.Blue), Surfaces.Glossy(Palette.Crimson)];

    private readonly Image background = new(openBackground);
    private readonly Image iconBackground = new(openIconBackground);
    private readonly Image questIcon = Icons.Painted(null);
    private readonly Image levelBackground = new(levelBackgrounds[0]);
    private readonly Image levelImage = Icons.Line("star_filled");
    private readonly Label descText = new(TextStyles.Heading.Sized(28).Left());
    private readonly ProgressFillBar progressBar = new();
    private readonly CountdownText countDownText = new();
    private readonly RewordPanel[] rewordPanels = [Reward(), Reward()];
    private KitButton button = null!;
    private Label buttonText = null!;
    private Node content = null!;
    private Node claimedMark = null!;

    public Node Build()
    {
        button = Buttons.Pill("Button", null, OnClaimClick, Palette.Violet).At(Place.Right(-84, -34, 148, 80));
        buttonText = button.Label;
        buttonText.Style = TextStyles.Button.Sized(30);
        return new Node(nameof(DailyQuestItemView), Place.Top(-4, 0, 540, Height))
        {
            this,
            background,
            new Node("Icon", Place.Left(76, 0, IconSide, IconSide))
            {
                iconBackground,
                questIcon.At("Picture", Place.Inset(10)),
                levelBackground.At("Level", Place.TopLeft(8, -8, 40, 40)).With(levelImage.At("Star", Place.Inset(7))),
            },
            (claimedMark = Icons.Painted("meta/done").At("Claimed", Place.Left(76, 0, 64, 64)).Hidden().Node),
            (content = new Node("Content", Place.Inset(148, 0, 0, 0))
            {
                descText.At("Description", Place.TopLeft(166, -40, 332, 68)),
                progressBar.At("Progress", Place.TopLeft(114, -104, 220, 34)).With(Bars.Parts(Palette.Green)),
                new Node("Rewards", Place.BottomLeft(120, 40, 240, 52))
                {
                    new StackLayout(Axis.Horizontal, 16) { Along = Align.Start },
                    rewordPanels.Select(panel => panel.Node),
                },
                button,
            }),
            countDownText.At("Countdown", Place.Inset(160, 0, 24, 0))
                .With(new Label(TextStyles.Heading.Sized(30).In(Palette.InkSoft)))
                .Hidden(),
        };
    }

    private static RewordPanel Reward()
    {
        var (icon, count) = (Icons.Painted(null), new Label(TextStyles.Number.Sized(28).In(Palette.Bronze).Left()));
        return new RewordPanel(icon, count).At("Reward", Place.Center(112, 52)).With(
            icon.At("Icon", Place.Left(24, 0, 48, 48)),
            count.At("Count", Place.Left(80, 0, 64, 40)));
    }
}
