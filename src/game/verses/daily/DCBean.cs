namespace Versewheel.Verses.Daily;

/// <summary>One month of the daily challenge: its title and its cards in the order stars fill them.</summary>
public sealed class DCBean
{
    public int month { get; init; }

    public string theme { get; init; } = "";

    /// <summary>The month's stored star total when its table was read.</summary>
    public int totalStars { get; init; }

    public List<DCCardBean> cardBeans { get; } = [];

    /// <summary>The first card that still lacks stars; null when every card is full.</summary>
    public DCCardBean? FirstOpenCard => cardBeans.Find(card => !card.IsFull);

    public int PlacedStars => cardBeans.Sum(card => card.currentStars);
}
