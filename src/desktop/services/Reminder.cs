namespace Versewheel.Desktop.Services;

/// <summary>A scheduled notification. Its titles and texts are lists joined by "|", shown in turn.</summary>
/// <param name="Due">Its next firing, in milliseconds since 1970.</param>
/// <param name="Interval">Milliseconds between firings; 0 or less fires once.</param>
/// <param name="Titles">The titles.</param>
/// <param name="Texts">The texts.</param>
/// <param name="LoopKey">Reminders with the same key share their place in the lists.</param>
/// <param name="LoopIndex">That place.</param>
internal sealed record Reminder(long Due, long Interval, string Titles, string Texts, string LoopKey, int LoopIndex)
{
    public string InTurn(string list)
    {
        string[] entries = list.Split('|');
        return entries[(uint)LoopIndex % entries.Length];
    }

    /// <summary>Moved on to its first firing after <paramref name="now"/>; null when it has none.</summary>
    public Reminder? After(long now)
    {
        if (Due > now)
            return this;
        return Interval > 0 ? this with { Due = now + Interval - ((now - Due) % Interval) } : null;
    }
}
