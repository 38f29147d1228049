namespace Versewheel.Content.Puzzles.Model;

/// <summary>The special cell a level asks for. The numbers are those of the level files.</summary>
public enum SpecialCell
{
    None = 0,
    Butterfly = 1,
    Eddy = 2,
    Bag = 3,
}
