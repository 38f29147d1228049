namespace Versewheel.Play.Board;

/// <summary>Whether a word runs across or down.</summary>
public enum CrossDirection
{
    Horizontal,
    Vertical,
}
