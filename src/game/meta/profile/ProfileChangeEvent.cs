namespace Versewheel.Meta.Profiles;

/// <summary>The editor has saved the player's name and avatar.</summary>
public sealed class ProfileChangeEvent;
