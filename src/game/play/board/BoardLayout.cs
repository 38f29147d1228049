namespace Versewheel.Play.Board;

/// <summary>The largest square cells that fit a grid into an area, measured from the area's centre with y up.</summary>
public readonly struct BoardLayout
{
    /// <param name="area">The size that the grid must fit.</param>
    /// <param name="rows">The grid's rows.</param>
    /// <param name="columns">The grid's columns.</param>
    /// <param name="spacing">The gap between cells as a share of a cell's edge.</param>
    /// <param name="maxSize">The largest edge a cell may have.</param>
    public BoardLayout(Vector2 area, int rows, int columns, float spacing, float maxSize)
    {
        var span = new Vector2(columns + (spacing * (columns - 1)), rows + (spacing * (rows - 1)));
        boxSize = Math.Min(Math.Min(area.X / span.X, area.Y / span.Y), maxSize);
        spaceSize = boxSize * spacing;
        boxContentSize = span * boxSize;
    }

    public float boxSize { get; }

    public float spaceSize { get; }

    public Vector2 boxContentSize { get; }

    /// <summary>The grid's top left corner.</summary>
    public Vector2 contentOffset => new Vector2(-boxContentSize.X, boxContentSize.Y) / 2;

    public Vector2 CenterOf(int row, int column) =>
        contentOffset + (new Vector2(column, -row) * (boxSize + spaceSize)) + (new Vector2(boxSize, -boxSize) / 2);
}
