/*
 * Builds a line whose cells are both its constructor argument and its hidden child nodes, so Init
 * can show them by index.
 */
namespace Versewheel.Meta.Goals.Quests;

public sealed partial class QuestPanelLine
{
    /// <summary>A centred row of hidden cells.</summary>
    public static QuestPanelLine Of(int cellCount)
    {
        // Made into an array because it is read twice; a lazy sequence would create other cells
        // for the nodes.
        DailyQuestDialogItem[] cells = [.. Enumerable.Range(0, cellCount).Select(_ => new DailyQuestDialogItem())];
        var line = new QuestPanelLine(cells);
        line.At("Line", Place.Fill)
            .With(new StackLayout(Axis.Horizontal, 28))
            .With(cells.Select(cell => cell.Build().Hidden()));
        return line;
    }
}
