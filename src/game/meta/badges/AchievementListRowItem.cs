/*
 * Builds a row from three cells that live as long as it does; the list panel fills them through
 * mItemList, whose length must equal its mItemCountPerRow.
 */
namespace Versewheel.Meta.Badges;

/// <summary>Three badges of the grid, side by side.</summary>
public sealed class AchievementListRowItem : Component, ITemplate
{
    public const float Spacing = 8;

    public IReadOnlyList<AchievementItem> mItemList { get; } = [new(), new(), new()];

    public Node Build() => new("Row", Place.Top(0, 0, 3 * (AchievementItem.Width + Spacing), AchievementItem.Height))
    {
        this,
        new StackLayout(Axis.Horizontal, Spacing),
        mItemList.Select((cell, slot) => cell.Build($"Badge{slot}")),
    };
}
