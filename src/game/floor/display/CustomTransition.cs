/*
 * Runs a scene change's cover as two tween sequences: Enter grows the circle and brings in the
 * background, and Exit fades everything out. Both keep their sequence in the tweener field and
 * kill the previous one first, so only one drives the nodes. One instance per launch registers
 * itself on creation, persists across scenes and stays inactive between uses. GoHome needs that
 * instance to exist already.
 */
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.Display;

/// <summary>Covers the screen between two scenes with a growing circle of night sky and the emblem.</summary>
public sealed partial class CustomTransition : TransitionBase
{
    private const float GrowSeconds = 0.25f;
    private const float FlashSeconds = 0.07f;
    private const float ExitSeconds = 0.13f;

    private static readonly PerLaunch<CustomTransition?> _instance = new();

    private Node bgImg = null!;
    private Image circleImg = null!;
    private RigPlayer titleAni = null!;
    private RigPlayer bottomAni = null!;
    private string titleAniName = "";
    private string bottomAniName = "";

    /// <summary>Null until the first scene has created it.</summary>
    public static CustomTransition? instance => _instance.Value;

    /// <summary>Leads from any other scene to the home screen, behind the transition.</summary>
    public static void GoHome(float minTime) => SceneHelper.instance.LoadScene(
        Const.Scene.FIRST_SCENE, minTime, instance!.Enter, instance!.Exit);

    public override void Enter()
    {
        KillTween();
        MainCamera.instance.EnableFlareLayer(false);
        Node.Active = true;
        Show(titleAni, titleAniName);
        Show(bottomAni, bottomAniName);

        var circle = circleImg.Node;
        (circle.Scale, circleImg.Alpha, circle.Active) = (new Vector2(0.1f), 0.18f, true);
        // The circle grows from scale 0.1 to 1.44 by 0.25 s, and its completion reveals the
        // background at alpha 0.3. The background then takes 0.1 s to become opaque, while the
        // circle swells to 2 and thins to 0.55 in 0.07 s. The circle is gone at 0.32 s and the
        // sequence ends at 0.35 s.
        tweener = Tween.Sequence(this)
            .Insert(0, circleImg.TweenAlpha(1, GrowSeconds).Eased(Ease.Linear))
            .Insert(0, circle.TweenScale(1.44f, GrowSeconds)
                .Eased(Ease.Linear)
                .OnComplete(() => (bgImg.Alpha, bgImg.Active) = (0.3f, true)))
            .Insert(GrowSeconds, bgImg.TweenAlpha(1, 0.1f))
            .Insert(GrowSeconds, circleImg.TweenAlpha(0.55f, FlashSeconds).Eased(Ease.Linear))
            .Insert(GrowSeconds, circle.TweenScale(2, FlashSeconds)
                .Eased(Ease.Linear)
                .OnComplete(() => circle.Active = false))
            .OnComplete(OnEnterComplete);
    }

    public override void Exit()
    {
        KillTween();
        tweener = Tween.Sequence(this)
            .Insert(0, FadeOut(bgImg))
            .Insert(0, FadeOut(titleAni.Node))
            .Insert(0, FadeOut(bottomAni.Node))
            .OnComplete(OnExitComplete);
    }

    public void Dispose() => Node.Destroy();

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            // A later scene may bring its own copy; it removes itself and leaves the registered
            // one in place.
            Dispose();
            return;
        }

        _instance.Value = this;
        OnSingletonInit();
    }

    /// <summary>
    /// Restores the rigs' alpha to 1 after the fade. The callback runs while the root node is still
    /// active, and the node is switched off last.
    /// </summary>
    protected override void OnExitComplete()
    {
        (titleAni.Node.Active, titleAni.Node.Alpha) = (false, 1);
        (bottomAni.Node.Active, bottomAni.Node.Alpha) = (false, 1);
        onExitCallback?.Invoke(this);
        Node.Active = false;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // A discarded duplicate is destroyed too, and must not clear the reference to the live
        // instance.
        if (instance == this)
            _instance.Value = null;
    }

    private static void Show(RigPlayer rig, string animation)
    {
        (rig.Node.Active, rig.Node.Alpha) = (true, 1);
        rig.Play(animation);
    }

    private static Tween FadeOut(Node node) => node.TweenAlpha(0, ExitSeconds).Eased(Ease.Linear);

    private void OnSingletonInit()
    {
        Node.Root.IsPersistent = true;
        Node.Active = false;
    }
}
