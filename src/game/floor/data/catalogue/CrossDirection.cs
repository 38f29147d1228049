namespace Versewheel.Floor.Data.Catalogue;

/// <summary>Whether a word runs across or down.</summary>
public enum CrossDirection
{
    Horizontal,
    Vertical,
}
