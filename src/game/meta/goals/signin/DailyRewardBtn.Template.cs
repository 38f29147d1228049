namespace Versewheel.Meta.Goals.SignIn;

public sealed partial class DailyRewardBtn : ITemplate
{
    private readonly Label dayText = new(Tags.CountText);
    private readonly Image dayPlate = new(Surfaces.Glossy(Palette.Violet) with { Border = Palette.White });

    private Node dayNode = null!;

    // Hidden until it is told the day, so that it never shows an empty plate.
    public Node Build() => Entry("DailyReward", "meta/calendar", (dayNode = new Node("Day", Place.Bottom(0, 2, 52, 34))
    {
        dayPlate,
        dayText.At("Text", Place.Inset(4, 0, 4, 0)),
    }).Hidden());
}
