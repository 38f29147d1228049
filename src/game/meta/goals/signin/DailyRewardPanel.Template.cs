/*
 * Lays out the week of gift boxes under a title and a rule, with a hint at the bottom. Build makes
 * one box per day from a template and keeps them in dailyRewardItems, which InitData later fills
 * by the same index.
 */
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Meta.Goals.SignIn;

public sealed partial class DailyRewardPanel : ITemplate
{
    private const float HeaderHeight = 124;
    private const float Gap = 18;

    private readonly Template<DailyRewardItem> _itemTemplate = Template.Of<DailyRewardItem>();
    private readonly DailyRewardItem[] dailyRewardItems = new DailyRewardItem[Days];

    public Node Build()
    {
        // The container has no height, so its centre is its top edge and Spot's y values count
        // down from there.
        var boxes = new Node("Boxes", Place.Top(-4, -HeaderHeight - Gap, (DailyRewardItem.Width * 2) + Gap, 0));
        for (int index = 0; index < Days; index++)
        {
            dailyRewardItems[index] = _itemTemplate.Instantiate(boxes);
            dailyRewardItems[index].Node.Place = Spot(index);
        }

        return new Node(nameof(DailyRewardPanel))
        {
            this,
            Labels.Of(TextStyles.Title.Left(), "dlg_daily_reward_title").At("Title", Place.TopLeft(216, -64, 360, 64)),
            new Image(Palette.Sand).At("Rule", Place.TopRow(1 - HeaderHeight, 2)),
            boxes,
            Labels.Of(TextStyles.Caption.Sized(26), Const.TextKey.DLG_LEFT_DAILY_REWARD_HINT)
                .At("Hint", Place.Bottom(-4, 44, 520, 72)),
        };
    }

    // Two boxes a row, and the seventh, the best, alone in the middle of the last.
    private static Place Spot(int index)
    {
        // Boxes 0 and 1 sit half a step left and right of the middle; box 6 gets x = 0 in row 6 /
        // 2 = 3.
        float x = index == Days - 1 ? 0 : ((index % 2) - 0.5f) * (DailyRewardItem.Width + Gap);
        float y = -(index / 2 * (DailyRewardItem.Height + Gap)) - (DailyRewardItem.Height / 2);
        return Place.Center(x, y, DailyRewardItem.Width, DailyRewardItem.Height);
    }
}
