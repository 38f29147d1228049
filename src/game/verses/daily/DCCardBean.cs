namespace Versewheel.Verses.Daily;

/// <summary>One card of a month, filled by the stars of its days in table order.</summary>
public sealed class DCCardBean
{
    private bool _unlock;

    public int month { get; init; }

    public string theme { get; init; } = "";

    /// <summary>The card's id, and its picture's name in the month's atlas.</summary>
    public string name { get; init; } = "";

    public int stars { get; init; }

    public int reward { get; init; }

    public string title { get; init; } = "";

    public string desc { get; init; } = "";

    public int currentStars { get; set; }

    public bool unlock { get => currentStars > 0 || _unlock; set => _unlock = value; }

    public bool IsFull => currentStars >= stars;

    public int Need => Math.Max(0, stars - currentStars);
}
