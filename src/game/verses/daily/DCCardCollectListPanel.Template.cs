namespace Versewheel.Verses.Daily;

public sealed partial class DCCardCollectListPanel : ITemplate
{
    private readonly RecyclingList _list = new(Axis.Vertical);

    /// <summary>Fills its parent, which must be at least as wide as a row.</summary>
    public Node Build() => new("DailyCards") { this, _list.At("Cards", Place.Fill) };
}
