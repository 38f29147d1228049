/*
 * Lays out the quest notice, a strip with the quest's icon, its description and a progress bar,
 * and puts the view and its slide on the strip's own node.
 */
namespace Versewheel.Meta.Goals.Quests;

public sealed partial class DailyTaskNoticeView : ITemplate
{
    private readonly MoveView _slide = new() { moveViewType = MoveView.MoveViewType.Top };
    /// <summary>
    /// The strip is recycled, so its next quest can have less progress than the last one and the
    /// bar must be able to go down.
    /// </summary>
    private readonly ProgressFillBar _bar = new() { canReduce = true };
    private readonly Image _icon = Icons.Painted(null);
    private readonly Label _description = new(TextStyles.Heading.Sized(26).Left().OneLine());
    private readonly Node _finishedMark = new("Finished", Place.Left(92, -26, 44, 44)) { Icons.Painted("meta/done") };

    /// <summary>
    /// The 108 of height is shared out by the insets: the description runs from 10 to 52 and the
    /// bar from 56 to 92.
    /// </summary>
    public Node Build() => new("QuestNotice", Place.Top(0, -64, 540, 108))
    {
        this,
        _slide,
        new Image(Surfaces.Panel with { Radius = 28, Border = Palette.Gold.Lighter(0.3f), Shadow = Surfaces.SoftShadow }),
        _icon.At("Icon", Place.Left(60, 0, 84, 84)),
        _finishedMark,
        _description.At("Description", Place.Inset(122, 10, 20, 56)),
        _bar.At("Progress", Place.Inset(122, 56, 24, 16)).With(Bars.Parts(Palette.Green)),
    };
}
