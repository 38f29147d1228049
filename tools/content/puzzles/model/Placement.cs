namespace Versewheel.Content.Puzzles.Model;

/// <summary>A word on a grid. Its text form is the one the level files hold.</summary>
public sealed record Placement(Cell Start, bool Down, string Word)
{
    public IEnumerable<Cell> Cells => Enumerable.Range(0, Word.Length).Select(index => Start.Step(Down, index));

    public bool Crosses(Placement other) => other != this && Cells.Intersect(other.Cells).Any();

    public override string ToString() => $"{Start.Column},{Start.Row},{(Down ? 'v' : 'h')},{Word}";
}
