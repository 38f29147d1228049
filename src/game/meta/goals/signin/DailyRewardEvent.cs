namespace Versewheel.Meta.Goals.SignIn;

/// <summary>A day's gift has been granted; or, with <paramref name="clean"/>, the run of days is broken.</summary>
public sealed record DailyRewardEvent(bool clean);
