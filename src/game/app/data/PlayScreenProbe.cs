namespace Versewheel.App.Data;

/// <summary>What the wallet's analytics need to know of the play screen that is showing.</summary>
internal sealed record PlayScreenProbe(string SceneName, string AnalyticsValue)
{
    /// <summary>Null outside the play scenes.</summary>
    // TODO(play): when the play controller exists, return new(its scene name, its analytics value)
    public static PlayScreenProbe? Current => null;
}
