/*
 * Builds the daily puzzle's scene: BuildScene gets the day's cross panel and the star bar, whose
 * MoveView lets the controller slide it in and out at the top, and the daily backdrop is added to
 * the result.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Meta.Wheel;
using Versewheel.Play.Board;
using Versewheel.Verses;
using Versewheel.Verses.Daily;

namespace Versewheel.Scenes.Daily;

[SceneTemplate(Const.Scene.DAILY_CHALLENGE)]
public sealed partial class DailyGameController : ITemplate
{
    private readonly StarProgress starProgress = new();
    private readonly MoveView starMoveView = new() { moveViewType = MoveView.MoveViewType.Top };

    public Node Build()
    {
        (menuPanel.BibleButton, menuPanel.SpinButton) = (new BibleButton(), new SpinButton());
        return BuildScene(new DCCrossPanel().Build(), starProgress.Build().With(starMoveView))
            .With(HomeScenery.DailyBackdrop());
    }
}
