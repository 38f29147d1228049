/*
 * Creates the rows once from the table and fills each cell by its index, row times three plus
 * slot. Afterwards the rows stay, and an update event only sets the badge of the matching cell
 * again.
 */
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Display;

namespace Versewheel.Meta.Badges;

/// <summary>Every badge, three to a row, in the table's order. A badge is redrawn when its record changes.</summary>
public sealed partial class AchievementListPanel : Component
{
    public const int mItemCountPerRow = 3;

    private readonly Template<AchievementListRowItem> _rowTemplate = Template.Of<AchievementListRowItem>();
    private readonly List<AchievementListRowItem> _rows = [];

    protected override void OnCreated()
    {
        // The profile screen switches it on again once it is ready.
        EventSystemManager.instance.EventDisable();
        var table = AchievementManager.instance.GetAll();
        // Rounds up, so a last row that is not full is still made: 7 badges give (7 + 2) / 3 = 3
        // rows, and none give 0.
        int rows = (table.Count + mItemCountPerRow - 1) / mItemCountPerRow;
        for (int r = 0; r < rows; r++)
        {
            var row = _rowTemplate.Instantiate(_scroll.Content);
            row.Node.Active = true;
            foreach (var (slot, cell) in row.mItemList.Index())
            {
                int index = (r * mItemCountPerRow) + slot;
                // Past the end of the table this is null, which empties the cell: with 7 badges,
                // indexes 7 and 8.
                cell.SetAchievementBean(index, table.ElementAtOrDefault(index));
            }

            _rows.Add(row);
        }

        this.Listen<AchieveItemUpdateEvent>(OnItemUpdate);
    }

    private void OnItemUpdate(AchieveItemUpdateEvent update)
    {
        var table = AchievementManager.instance.GetAll();
        foreach (var (r, row) in _rows.Index())
        {
            foreach (var (slot, cell) in row.mItemList.Index())
            {
                int index = (r * mItemCountPerRow) + slot;
                // An index of -1 redraws every cell.
                if (update.index == -1 || update.index == index)
                    cell.SetAchievementBean(index, table.ElementAtOrDefault(index));
            }
        }
    }
}
