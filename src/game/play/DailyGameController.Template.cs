/*
 * Assembles the daily puzzle's screen from its own board, the star bar and the daily backdrop. The
 * controller's other half slides the bar in and out through starMoveView.
 */
using Versewheel.App.Home;
using Versewheel.Play.Board;
using Versewheel.Play.Score;

namespace Versewheel.Play;

[SceneTemplate(Const.Scene.DAILY_CHALLENGE)]
public sealed partial class DailyGameController : ITemplate
{
    private readonly StarProgress starProgress = new();
    private readonly MoveView starMoveView = new() { moveViewType = MoveView.MoveViewType.Top };

    public Node Build() =>
        BuildScene(new DCCrossPanel().Build(), starProgress.Build().With(starMoveView)).With(HomeScenery.DailyBackdrop());
}
