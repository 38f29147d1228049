namespace Versewheel.Meta.Goals.SignIn;

public sealed partial class DailyRewardBtn : ITemplate
{
    private readonly Label dayText = new(Tags.CountText);

    public Node Build() => Entry("DailyReward", "meta/calendar", new Node("Day", Place.Bottom(0, 2, 52, 34))
    {
        new Image(Surfaces.Glossy(Palette.Violet) with { Border = Palette.White }),
        dayText.At("Text", Place.Inset(4, 0, 4, 0)),
    });
}
