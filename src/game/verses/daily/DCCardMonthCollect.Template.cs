/*
 * Arranges four card slots in two columns under the month's theme, building each DCCardItem as a
 * child of this panel.
 */
namespace Versewheel.Verses.Daily;

public sealed partial class DCCardMonthCollect : ITemplate
{
    private const float Gap = 20;

    private readonly DCCardItem[] _cardItems = [new(), new(), new(), new()];
    private readonly Label themeText = new(TextStyles.Heading.Light().OneLine());
    private Node themeTransform = null!;

    public Node Build() => new("MonthCards", Place.Center(0, 0, (DCCardItem.Width * 2) + Gap, 760))
    {
        this,
        (themeTransform = themeText.At("Theme", Place.Top(0, -28, 620, 52)).Node),
        _cardItems.Select((item, slot) => item.Build().At(SlotPlace(slot))),
    };

    private static Place SlotPlace(int slot)
    {
        // Even slots go left and odd ones right, and the integer division picks the row: slot 3
        // lands at x 160 and y 140 - 350 = -210.
        float x = (slot % 2 == 0 ? -1 : 1) * ((DCCardItem.Width + Gap) / 2);
        float y = 140 - (slot / 2 * (DCCardItem.Height + Gap));
        return Place.Center(x, y, DCCardItem.Width, DCCardItem.Height);
    }
}
