namespace Versewheel.Content.Scenery;

/// <summary>What all the layers of one picture must agree on.</summary>
public sealed record Setting(Mood Mood, Season Season, float Horizon, Vector2 Sun)
{
    /// <summary>Shows the sun's glow without its disc, which would glare behind the board or crowd a card.</summary>
    public bool IsSunVeiled { get; init; }
}
