namespace Versewheel.Content.Scenery;

/// <summary>A point in a band of ground, with how near it is: 0 at the band's far edge and 1 at its near one.</summary>
public readonly record struct Spot(float X, float Y, float Near);
