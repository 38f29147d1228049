/*
 * Lays out one ranking row: a background, a content panel with its cells, and a cover for the
 * flash. Build only places these parts; Init then picks sprites and texts for one contestant, so
 * Build must come first. Keeping the cells in their own panel lets SetVisible blank a row that
 * still holds its height.
 */
using Versewheel.Meta.Profiles;

namespace Versewheel.Meta.Tourney.Ranking;

public sealed partial class RankItem : ITemplate
{
    /// <summary>From one row's top to the next one's.</summary>
    public const float Height = 92;

    private static readonly Place Card = Place.Inset(6, 4, 6, 4);

    /// <summary>
    /// Init picks by position: a robot's row alternates between the first two by index, so index 3
    /// gets the cream tile, and anyone else's takes the gold one.
    /// </summary>
    private readonly Sprite[] bgSprites =
        [Surfaces.Tile, Surfaces.Tile with { Fill = Palette.Cream }, Surfaces.GoldTile];
    /// <summary>
    /// In rank order from index 0. An index outside them, such as 3 for rank 4, finds no sprite,
    /// and Init shows the rank text instead.
    /// </summary>
    private readonly Sprite?[] rankSprites =
        [Art.Get("meta/medal_gold"), Art.Get("meta/medal_silver"), Art.Get("meta/medal_bronze")];
    private readonly Image bgImage = new();
    private readonly Image coverImage = new(Surfaces.Flat(22));
    private readonly Image rankImage = Icons.Painted(null);
    private readonly Image rewardImage = Icons.Painted(null);
    private readonly Portrait avatarImage = new(rim: 3);
    private readonly Label rankText = new(TextStyles.Number.Sized(32).In(Palette.InkSoft));
    /// <summary>
    /// Markup is off so that a name with tag characters shows as typed.
    /// </summary>
    private readonly Label nameText = new(TextStyles.Heading.Sized(27).Left().OneLine()) { HasMarkup = false };
    private readonly Label rewardText = new(Tags.ChipText.In(Palette.Bronze).Left());
    private readonly Label scoreText = new(TextStyles.Number.Left());
    private Node contentPanel = null!;
    private Node rewardPanel = null!;

    public Node Build() => new("RankItem", Place.TopRow(-Height / 2, Height))
    {
        this,
        bgImage.At("Background", Card),
        (contentPanel = new Node("Content")
        {
            rankImage.At("Medal", Place.Left(48, 0, 68, 68)),
            rankText.At("Rank", Place.Left(48, 0, 68, 48)),
            avatarImage.At("Avatar", Place.Left(122, 0, 68, 68)),
            new Node("NameBox", Place.Inset(168, 0, 270, 0)) { new Mask(), nameText.At("Name", Place.Fill) },
            (rewardPanel = new Node("Reward", Place.Right(-212, 0, 108, 60))
            {
                rewardImage.At("Picture", Place.Left(27, 0, 54, 54)),
                rewardText.At("Coins", Place.Inset(58, 0, 0, 0)),
            }),
            Icons.Painted("play/olive_branch").At("Olive", Place.Right(-126, 0, 46, 46)),
            // Wide enough for four digits at full size, and short of the card's edge by as much as the rank number is.
            scoreText.At("Score", Place.Right(-62, 0, 72, 44)),
        }),
        coverImage.At("Cover", Card).Hidden(),
    };
}
