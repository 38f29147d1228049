using Versewheel.Floor.Records;

namespace Versewheel.Meta.Tourney.Rivals;

/// <summary>The higher score first, and empty slots last.</summary>
public sealed class RankComparer : IComparer<IRankable?>
{
    public int Compare(IRankable? x, IRankable? y) => Nullable.Compare(y?.Score, x?.Score);
}
