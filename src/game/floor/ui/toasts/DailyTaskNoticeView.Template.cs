using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.UI.Progress;
using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Floor.UI.Toasts;

public sealed partial class DailyTaskNoticeView : ITemplate
{
    private readonly MoveView _slide = new() { moveViewType = MoveView.MoveViewType.Top };
    private readonly ProgressFillBar _bar = new() { canReduce = true };
    private readonly Image _icon = Icons.Painted(null);
    private readonly Label _description = new(TextStyles.Heading.Sized(26).Left().OneLine());
    private readonly Node _finishedMark = new("Finished", Place.Left(84, -24, 42, 42)) { Icons.Painted("meta/done") };

    // Under the top row, which every screen keeps for its way back, its corner buttons, the coins and what the level
    // counts, and between the map's side buttons and the trophy's rank. It holds no hit target, since it only tells,
    // so a tap goes through to whatever it stands over, the board's cells among them.
    // It belongs to the screen, not to what covers it: over the daily puzzle's own screen, but under the side menu
    // and under every dialog's and guide's dimming, whose titles and cards it would otherwise hide. Level with the top
    // bar, it passes over the bar as it slides, since the bar's holder is made before the toasts' among the residents.
    public Node Build() => new("QuestNotice", Place.Top(-15, -168, 458, 104))
    {
        new DrawOrder(Const.Canvas.Layer.MOVEVIEWPANEL),
        this,
        _slide,
        new Image(
            Surfaces.Panel with { Radius = 28, Border = Palette.Gold.Lighter(0.3f), Shadow = Surfaces.SoftShadow }),
        _icon.At("Icon", Place.Left(56, 0, 76, 76)),
        _finishedMark,
        _description.At("Description", Place.Inset(108, 10, 16, 54)),
        _bar.At("Progress", Place.Inset(108, 54, 20, 16)).With(Bars.Parts(Palette.Green)),
    };
}
