namespace BaseFramework.UI;

/// <summary>A slow pulse, with long rests, that draws the eye to a button.</summary>
public sealed class BreathingButton : Component
{
    private Tween? _scaleTween;

    /// <summary>True leaves the start to a call of <see cref="Breathing"/>.</summary>
    public bool disEnableAni { get; set; }

    /// <summary>The seconds of each of a pulse's four steps.</summary>
    public float time { get; set; } = 2;

    public float maxShrink { get; set; } = 1.05f;

    public float minShrink { get; set; } = 0.95f;

    public int loops { get; set; } = Tween.Forever;

    public float delayAni { get; set; } = 2;

    /// <summary>Starts pulsing about the present scale.</summary>
    public void Breathing()
    {
        ReleaseAni();
        var pulse = Tween.Sequence(this);
        foreach (float factor in (float[])[maxShrink, 1, minShrink, 1])
            pulse.Append(Node.TweenScale(Node.Scale * factor, time).Eased(Ease.Linear));
        _scaleTween = pulse.Wait(5 * time).Delayed(3 * time).Looped(loops).OnComplete(ReleaseAni);
    }

    public void ReleaseAni()
    {
        _scaleTween?.Kill();
        _scaleTween = null;
    }

    protected override void OnEnabled()
    {
        if (!disEnableAni)
            this.Delay(delayAni, Breathing);
    }

    protected override void OnDisabled() => ReleaseAni();
}
