namespace Versewheel.Verses.Daily;

/// <summary>How far the player is with a day's puzzle. Stored as its number.</summary>
public enum ProgressStatus
{
    NotStart = 0,
    Progress = 1,
    Finished = 2,
}
