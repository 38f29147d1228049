using BaseFramework.UI;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Res;

namespace Versewheel.Floor.Display.Dialogs;

/// <summary>The game's dialog: it dims the screen, pops its content in, and holds input off while it does.</summary>
public class BaseDialog : Dialog
{
    private Vector2? _originalScale;

    /// <summary>True for a dialog that leaves the input switch alone.</summary>
    public bool customizeEventStatus { get; set; }

    public float bgNormalAlpha { get; set; } = 0.75f;

    /// <summary>Pops one element in the way the content does.</summary>
    public Tween? GetComponentOpenAnimation(Node? element)
    {
        if (!element.Exists())
            return null;

        var scale = element.Scale;
        element.Scale = Vector2.Zero;
        return element.TweenScale(scale, openAnimationTime).Eased(Ease.OutBack);
    }

    public override void Close()
    {
        MainCamera.instance.EnableFlareLayer(true);
        base.Close();
    }

    /// <summary>
    /// For a dialog that finds it has nothing to show: <see cref="Close"/> is ignored while it is opening.
    /// </summary>
    public void CloseWhenOpened() => this.Delay(() => dialogStatus == DialogStatus.Opened, Close);

    protected override void OnEnabled()
    {
        if (!customizeEventStatus)
            EventSystemManager.instance.EventDisable();
        MainCamera.instance.EnableFlareLayer(false);
        OnOpend(_ =>
        {
            if (!customizeEventStatus)
                EventSystemManager.instance.EventEnable();
        });

        // Only once: a close animation leaves the content at scale 0.
        _originalScale ??= contentTransform?.Scale;
        base.OnEnabled();
    }

    protected override void PlayOpenSound() => SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_SHOW_PANEL);

    protected override void PlayCloseSound() => SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_CLOSE_PANEL);

    protected override Tween? GetOpenAnimation()
    {
        bgImage?.Alpha = 0;
        contentTransform?.Scale = Vector2.Zero;
        return Animate(_originalScale ?? Vector2.One, Ease.OutBack, bgNormalAlpha, openAnimationTime);
    }

    protected override Tween? GetCloseAnimation() => Animate(Vector2.Zero, Ease.OutQuad, 0, closeAnimationTime);

    private Timeline Animate(Vector2 scale, Ease ease, float alpha, float seconds)
    {
        var sequence = Tween.Sequence(this).Unscaled();
        if (contentTransform is not null)
            sequence.Insert(0, contentTransform.TweenScale(scale, seconds).Eased(ease));
        if (bgImage is not null)
            sequence.Insert(0, bgImage.TweenAlpha(alpha, seconds));
        return sequence;
    }
}
