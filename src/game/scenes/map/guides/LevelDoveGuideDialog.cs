using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Scenes.Map.Guides;

/// <summary>A dove crosses the map and drops the first envelope onto its place in the list.</summary>
public sealed partial class LevelDoveGuideDialog : BaseDialog
{
    private const string ani_guide_dove_1 = "ani_guide_dove_1";
    private const string ani_guide_dove_3 = "ani_guide_dove_3";

    private Action? finishAction;
    private Vector2 finalPosition;

    public float flyTime { get; init; } = 1.2f;

    /// <param name="finalPosition">Where the envelope lands, in world units.</param>
    /// <param name="finish">Runs as the dove lets go of it.</param>
    public void SetPosition(Vector2 finalPosition, Action? finish)
    {
        (this.finalPosition, finishAction) = (finalPosition, finish);
        FlyDove();
    }

    public void FlyDove() => Fly(ani_guide_dove_1, nodes[0], StartThrowEnvelope);

    public void StartThrowEnvelope()
    {
        envelopePanelTransform.Active = true;
        Tween.Sequence(this)
            .Insert(0, envelopePanelTransform.TweenRotation(0, 0.57f))
            .Insert(0, envelopePanelTransform.TweenPosition(finalPosition, 0.77f).Eased(Ease.OutBack))
            .Insert(0, envelopePanelTransform.TweenScale(1, 0.57f))
            .Insert(0.4f, envelopeImg.TweenAlpha(1, 0.27f));
        FlyOut();
        finishAction?.Invoke();
    }

    public void FlyOut() => Fly(ani_guide_dove_3, nodes[1], Close);

    public void StartAni(string name, bool loop) => _dove.Play(name, loop);

    private void Fly(string animation, Node to, Action arrived)
    {
        StartAni(animation, loop: true);
        dovePanelTransform.TweenPosition(to.GetCenterPosition(), flyTime).OnComplete(arrived);
    }
}
