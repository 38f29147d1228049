/*
 * Builds the main level's scene by adding the cross panel, title, score panel and survey button to
 * the shared layout. The score and title panels are fields because the controller's other methods
 * move and update them after the build.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Meta.Wheel;
using Versewheel.Play;
using Versewheel.Play.Board;
using Versewheel.Play.Score;
using Versewheel.Play.Shared;
using Versewheel.Play.Survey;
using Versewheel.Verses;

namespace Versewheel.Scenes.Game;

[SceneTemplate(Const.Scene.GAME)]
public sealed partial class GameController : ITemplate
{
    private readonly ScorePanel scorePanel = new();
    private readonly LevelTitlePanel levelPanel = new();

    // No backdrop: the theme's background stays behind from the level map.
    public Node Build()
    {
        var survey = new SurveyButton { moveViewType = MoveView.MoveViewType.Right };
        // The menu panel gets the same button that is placed below, so both work on one view.
        menuPanel.SurveyView = survey;
        (menuPanel.BibleButton, menuPanel.SpinButton) = (new BibleButton(), new SpinButton());
        return BuildScene(
            new CrossPanel().Build(), levelPanel.Build(), scorePanel.Build(), survey.Build().At(PlayLayout.Survey));
    }
}
