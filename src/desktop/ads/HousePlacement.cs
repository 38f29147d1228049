namespace Versewheel.Desktop.Ads;

/// <summary>One placement of the house configuration, and how far its ad has come.</summary>
internal sealed class HousePlacement(string id, string kind)
{
    public const string Banner = "banner";
    public const string Reward = "reward";

    public enum Phase
    {
        Empty,
        Loading,
        Ready,
        Showing,
    }

    public string Id { get; } = id;

    public string Kind { get; } = kind;

    public Phase State { get; set; }

    public Node? Card { get; set; }

    /// <summary>A banner stays loaded while it shows, so that it can come back at once.</summary>
    public bool IsValid => State == Phase.Ready || (Kind == Banner && State == Phase.Showing);
}
