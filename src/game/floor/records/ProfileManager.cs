namespace Versewheel.Floor.Records;

/// <summary>Holds the one profile that every reader and writer shares.</summary>
public sealed class ProfileManager : StageSingleton<ProfileManager>
{
    public Profile Profile { get; } = new();
}
