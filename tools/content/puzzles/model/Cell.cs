namespace Versewheel.Content.Puzzles.Model;

/// <summary>A grid position, counted from the top left.</summary>
public readonly record struct Cell(int Column, int Row)
{
    public Cell Step(bool down, int distance = 1) =>
        down ? new Cell(Column, Row + distance) : new Cell(Column + distance, Row);
}
