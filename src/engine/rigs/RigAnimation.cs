namespace Versewheel.Engine.Rigs;

/// <summary>A named motion of a rig. Whatever it has no track for stays at rest.</summary>
public sealed record RigAnimation(string Name, float Seconds, IReadOnlyList<RigTrack> Tracks);
