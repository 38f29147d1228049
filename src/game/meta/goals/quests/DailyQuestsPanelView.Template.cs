/*
 * Builds the quest panel's node tree: title, refresh countdown, rule, vignette and scrolling list.
 * Build puts this view and a DailyTaskPanelModel on the same node, which is how the model finds
 * the view when it is created and then feeds it rows and the rest time.
 */
using Versewheel.Floor.Data.Countdown;

namespace Versewheel.Meta.Goals.Quests;

public sealed partial class DailyQuestsPanelView : ITemplate
{
    /// <summary>
    /// The list starts this far below the top and the rule sits at 1 - 170 = -169, so a change
    /// moves both together.
    /// </summary>
    private const float HeaderHeight = 170;

    // The land at the drawer's foot melts into the sheet at its right-hand side, just short of the sheet's edge.
    private const float VignetteSize = 596;

    private readonly Template<DailyQuestItemView> _itemTemplate = Template.Of<DailyQuestItemView>();
    private readonly RecyclingList list = new(Axis.Vertical) { Margin = 18 };
    private readonly CountdownText _countdownText =
        new() { formatString = "dlg_daily_quest_refresh", needUpdateTime = false };

    public Node Build() => new(nameof(DailyQuestsPanelView))
    {
        this,
        new DailyTaskPanelModel(),
        Labels.Of(TextStyles.Title.Left(), "dlg_daily_quest_title").At("Title", Place.TopLeft(216, -64, 360, 64)),
        _countdownText.At("Refresh", Place.TopLeft(278, -126, 484, 44))
            .With(new Label(TextStyles.Caption.Sized(26).Left())),
        new Image(Palette.Sand).At("Rule", Place.TopRow(1 - HeaderHeight, 2)),
        Icons.Painted("vignettes/quests")
            .At("Vignette", Place.BottomLeft(0, 0, VignetteSize, VignetteSize).WithPivot(0, 0)),
        list.At("List", Place.Inset(0, HeaderHeight, 0, 0)),
    };
}
