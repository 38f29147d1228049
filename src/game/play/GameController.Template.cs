using Versewheel.Play.Board;
using Versewheel.Play.Score;

namespace Versewheel.Play;

[SceneTemplate(Const.Scene.GAME)]
public sealed partial class GameController : ITemplate
{
    private readonly ScorePanel scorePanel = new();
    private readonly LevelTitlePanel levelPanel = new();

    // No backdrop: the theme's background stays behind from the level map.
    public Node Build() => BuildScene(new CrossPanel().Build(), levelPanel.Build(), scorePanel.Build());
}
