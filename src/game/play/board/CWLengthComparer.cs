namespace Versewheel.Play.Board;

/// <summary>Orders words by length and then by their letters; a missing word comes first.</summary>
public sealed class CWLengthComparer : IComparer<CrossWord?>
{
    public int Compare(CrossWord? x, CrossWord? y)
    {
        string left = x?.word ?? "";
        string right = y?.word ?? "";
        return left.Length == right.Length ? string.CompareOrdinal(left, right) : left.Length.CompareTo(right.Length);
    }
}
