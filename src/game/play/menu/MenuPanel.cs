using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Play.Menu;

/// <summary>
/// The buttons around the wheel: moves them in and out together, and lifts them for the item tutorials.
/// </summary>
public sealed partial class MenuPanel : Component
{
    /// <summary>The survey's button, which only the main play screen has.</summary>
    public MoveView? SurveyView { get; set; }

    /// <summary>
    /// <paramref name="finish"/> runs for the hint's move, and again for the lucky wheel's if that moves.
    /// </summary>
    public void PlayIn(float customDelay, float interval, Action? finish) =>
        Stagger(customDelay, interval, finish, (view, delay, done) => view.PlayIn(delay, done, Ease.OutQuad));

    public void PlayOut(float customDelay, float interval, Action? finish)
    {
        propNoticeManager_.ReleaseAni();
        Stagger(customDelay, interval, finish, (view, delay, done) => view.PlayOut(delay, done));
    }

    public void Stop(bool atIn)
    {
        foreach (var view in
            (MoveView?[])[bibleView, extraView, leafView, fingerView, shuffleView, hintView, spinView, SurveyView])
        {
            view?.Stop(atIn);
        }
    }

    public float GuideInitialPropYOffset()
    {
        Lift(shuffleView);
        return Lift(hintView);
    }

    public float GuideFingerYOffset() => Lift(fingerView);

    public float GuideLeafYOffset() => leafView.Exists() ? Lift(leafView) : 0;

    public void GuideInitialPropFinish()
    {
        Lower(hintView);
        Lower(shuffleView);
    }

    public void GuideFingerFinish() => Lower(fingerView);

    public void GuideLeafFinish() => Lower(leafView);

    // Keeps a button visible and pressable above a tutorial's dimming; answers the height of its lower edge.
    private static float Lift(MoveView view)
    {
        view.ChangeCanvasSorting(Const.Canvas.Layer.GUIDE, 1).Node.GetOrAdd<HitTester>();
        return view.Node.AnchoredPosition.Y - (view.Node.Size.Y / 2);
    }

    private static void Lower(MoveView view)
    {
        view.RemoveComponent<HitTester>();
        view.RemoveComponent<DrawOrder>();
    }

    // The verse-word button is not here: it moves with the top bar.
    private void Stagger(float delay, float interval, Action? finish, Action<MoveView, float, Action?> move)
    {
        move(extraView, delay, null);
        if (SurveyView is not null)
            move(SurveyView, delay, null);
        move(leafView, delay + interval, null);
        move(fingerView, delay + interval, null);
        move(shuffleView, delay + (2 * interval), null);
        move(hintView, delay + (2 * interval), finish);
        move(spinView, delay + (2 * interval), finish);
    }
}
