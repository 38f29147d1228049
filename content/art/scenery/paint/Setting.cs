namespace Versewheel.Content.Scenery;

/// <summary>What all the layers of one picture must agree on.</summary>
public sealed record Setting(Mood Mood, Season Season, float Horizon, Vector2 Sun);
