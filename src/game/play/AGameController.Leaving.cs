using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Hooks;
using Versewheel.Floor.Records;
using Versewheel.Floor.UI;
using Versewheel.Levels.Backdrop;

namespace Versewheel.Play;

// The ways out of a play scene.
public abstract partial class AGameController
{
    private const float MinLoadSeconds = 0.5f;

    /// <summary>The back key, once the screen has settled and nothing covers it.</summary>
    public virtual void OnClickBack()
    {
    }

    public virtual void OnReturnClick()
    {
    }

    /// <summary>Stops the level's timer for a player who leaves it unfinished.</summary>
    public void PrepareLeaveGameScene() => PlayerDataManager.levelPassTimeInfo.TimingLeaveGameScene();

    /// <summary>
    /// To the level map: at once after a pass, since the screen is hidden by then; otherwise after hiding.
    /// </summary>
    public virtual void OnLoadLevelScene(bool isLevelPass, Action? startAction = null, Action? endAction = null)
    {
        if (!isLevelPass)
        {
            PlayHideAnimation(() => DoLoadLevelScene(0));
            return;
        }

        EventManager.instance.DispatchEvent(LevelScrollChangeEvent.instance.OffsetLevel(1));
        DoLoadLevelScene(MinLoadSeconds, startAction, endAction);
    }

    public void DoLoadLevelScene(float minTime, Action? startAction = null, Action? endAction = null) =>
        SceneHelper.instance.LoadScene(
            Const.Scene.LEVEL, minTime, startAction, endAction, FloorHooks.CardArt.Get().LoadCurrentTheme);

    /// <summary>To the next level, which the new scene's controller reads from the advanced indices.</summary>
    public void OnLoadGameScene()
    {
        EventManager.instance.DispatchEvent(LevelScrollChangeEvent.instance.OffsetGame());
        SceneHelper.instance.LoadScene(Const.Scene.GAME, MinLoadSeconds);
    }

    protected virtual void PlayHideAnimation(Action? finish)
    {
        // Whatever follows turns input on again. Until then, neither a tap nor the back key may hide a second time.
        closing_ = true;
        EventSystemManager.instance.EventDisable();
        TopPanelManager.instance.topPanel.PlayOut(0, null);
        menuPanel.PlayOut(0, 0, null);
        dictPanel.PlayOut(0, force: false);
        letterPanel.PlayHideAnimation(HideSeconds, 0, null);
        crossPanel.PlayHideAnimation(HideSeconds, 0, finish);
    }
}
