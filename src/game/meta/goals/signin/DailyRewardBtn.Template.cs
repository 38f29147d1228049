namespace Versewheel.Meta.Goals.SignIn;

public sealed partial class DailyRewardBtn : ITemplate
{
    private readonly Label dayText = new(Tags.CountText);
    private readonly Image dayPlate = new(Surfaces.Glossy(Palette.Violet) with { Border = Palette.White });

    private Node dayNode = null!;

    // Hidden until the map has told it the day, which a map that goes straight on into the next theme never does.
    public Node Build() => Entry("DailyReward", "meta/calendar", (dayNode = new Node("Day", Place.Bottom(0, 2, 52, 34))
    {
        dayPlate,
        dayText.At("Text", Place.Inset(4, 0, 4, 0)),
    }).Hidden());
}
