namespace Versewheel.Meta.Goals.SignIn;

public sealed partial class DailyRewardBtn : ITemplate
{
    private readonly Label _dayText = new(Tags.CountText);
    private readonly Image _dayPlate = new(Surfaces.Glossy(Palette.Violet) with { Border = Palette.White });

    private Node _dayNode = null!;

    // Hidden until it is told the day, so that it never shows an empty plate.
    public Node Build() => Entry("DailyReward", "meta/calendar", (_dayNode = new Node("Day", Place.Bottom(0, 2, 52, 34))
    {
        _dayPlate,
        _dayText.At("Text", Place.Inset(4, 0, 4, 0)),
    }).Hidden());
}
