/*
 * Builds the menu entry with a hidden effect and red dot, which CheckDot switches together, and a
 * zero-size anchor that places the guide's pointer.
 */
namespace Versewheel.Meta.Goals.Quests;

public sealed partial class DailyTaskBtn : ITemplate
{
    private readonly Node _redDot = Tags.Dot().Hidden();
    private readonly Node _effect = new Node("Attention") { Effects.Twinkle(96, 96, rate: 3) }.Hidden();
    private readonly Node _guideAnchor = new("GuideAnchor", Place.Center(0, 0, 0, 0));

    public Node Build() => Entry("DailyQuests", "meta/quest", _effect, _redDot, _guideAnchor);
}
