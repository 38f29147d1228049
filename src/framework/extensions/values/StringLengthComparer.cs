namespace BaseFramework;

/// <summary>Orders shorter texts first, and those of one length by their code units.</summary>
public sealed class StringLengthComparer : IComparer<string?>
{
    public int Compare(string? x, string? y) =>
        x?.Length == y?.Length ? string.CompareOrdinal(x, y) : Nullable.Compare(x?.Length, y?.Length);
}
