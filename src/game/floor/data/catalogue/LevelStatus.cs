namespace Versewheel.Floor.Data.Catalogue;

/// <summary>Where a theme, an envelope or a level lies against the frontier.</summary>
public enum LevelStatus
{
    Lock = 0,

    /// <summary>It is the frontier, or holds it.</summary>
    Current = 1,

    /// <summary>Passed.</summary>
    Unlock = 2,
}
