namespace Versewheel.Meta.Badges;

public sealed partial class AchievementListPanel : ITemplate
{
    private readonly ScrollView _scroll = new(Axis.Vertical);

    /// <summary>Fills its parent, which must be at least as wide as three badges.</summary>
    public Node Build() => new("Badges")
    {
        this,
        _scroll.At("Grid", Place.Fill)
            .Holding(new StackLayout(Axis.Vertical, 10) { Padding = new Edges(0, 14, 0, 20), FitsContent = true }),
        Bars.Scrollbar(_scroll).At("Scrollbar", Place.Right(2, 0, 20, 560)),
    };
}
