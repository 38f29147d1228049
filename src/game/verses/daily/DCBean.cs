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

    /// <summary>Places stars into the cards in order, and unlocks the card after each that they fill.</summary>
    /// <returns>The cards filled, and the stars that found no card.</returns>
    public (List<DCCardBean> Filled, int Surplus) Place(int stars)
    {
        List<DCCardBean> filled = [];
        foreach (var (index, card) in cardBeans.Index().Where(entry => !entry.Item.IsFull).ToList())
        {
            int taken = Math.Min(card.Need, Math.Max(0, stars));
            (card.currentStars, stars) = (card.currentStars + taken, stars - taken);
            if (!card.IsFull)
                break;

            filled.Add(card);
            cardBeans.ElementAtOrDefault(index + 1)?.unlock = true;
        }

        return (filled, Math.Max(0, stars));
    }
}
