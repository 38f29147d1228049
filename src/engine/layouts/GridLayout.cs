using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Layouts;

/// <summary>
/// Gives the active children one size and fills rows with them from the top, the block centred sideways.
/// </summary>
public sealed class GridLayout(int columns, Vector2 cell, Vector2 spacing = default) : Layout
{
    public Edges Padding { get; init; }

    /// <summary>Where the children of a row that is not full sit.</summary>
    public Align LastRow { get; init; } = Align.Start;

    /// <summary>Makes its own node exactly as tall as the rows.</summary>
    public bool FitsContent { get; init; }

    protected override void Arrange()
    {
        var rows = Node.Children.Where(TakesPart).Chunk(columns).ToList();
        var pitch = cell + spacing;
        if (FitsContent)
            Node.Size = Node.Size with { Y = Math.Max(0, (rows.Count * pitch.Y) - spacing.Y) + Padding.Total.Y };

        float left = Padding.Left + ((Node.Size.X - Padding.Total.X - (columns * pitch.X) + spacing.X) / 2);
        foreach (var (row, children) in rows.Index())
        {
            float skipped = (columns - children.Length) * LastRow.Share();
            foreach (var (column, child) in children.Index())
            {
                child.Size = cell;
                PutAt(child, new Vector2(left, Padding.Top) + (new Vector2(column + skipped, row) * pitch));
            }
        }
    }
}
