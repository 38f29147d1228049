namespace Versewheel.Meta.Goals.Quests;

public sealed partial class DailyTaskBtn : ITemplate
{
    private readonly Node redDot = Tags.Dot().Hidden();
    private readonly Node effect = new Node("Attention") { Effects.Twinkle(96, 96, rate: 3) }.Hidden();
    private readonly Node guideAnchor = new("GuideAnchor", Place.Center(0, 0, 0, 0));

    public Node Build() => Entry("DailyQuests", "meta/quest", effect, redDot, guideAnchor);
}
