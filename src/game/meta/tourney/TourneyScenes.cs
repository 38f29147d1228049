using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Verses.Cards;

namespace Versewheel.Meta.Tourney;

/// <summary>The scene change and the guide that the tourney's button and its ranking screen share.</summary>
public static class TourneyScenes
{
    private const float TransitionSeconds = 1.2f;
    private const int LiftedOrder = 2;

    public static void Load(string scene) => SceneHelper.instance.LoadScene(
        scene,
        TransitionSeconds,
        CustomTransition.instance!.Enter,
        CustomTransition.instance!.Exit,
        scene == Const.Scene.LEVEL ? CardManager.instance.LoadCurrentTheme : null);

    /// <summary>Makes a guide that leaves only one control within reach. Positions are in world units.</summary>
    public static void Force(
        this CommonDialog guide, Component control, Vector2 hand, Vector2 bubble, string hintKey, string label)
    {
        guide.SetHandPosition(hand);
        guide.InitDialog(bubble, forceGuide: true, hintKey);
        control.Node.ChangeCanvasSorting(Const.Canvas.Layer.DIALOG, LiftedOrder).GetOrAdd<HitTester>();
        guide.OnClose(_ => control.ChangeCanvasSorting(Const.Canvas.Layer.DEFAULT, LiftedOrder));
        AnalyticsUtil.LogEvent(Const.Analytics.Guide.DLG_GUIDE, Const.Analytics.Guide.KEY_SHOW, label);
    }
}
