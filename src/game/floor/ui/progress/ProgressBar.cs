namespace Versewheel.Floor.UI.Progress;

/// <summary>
/// What the bars share: parts found by name, one linear tween at a time, and no way back unless allowed.
/// </summary>
public abstract class ProgressBar : Component
{
    private Tween? _tween;

    /// <summary>Whether a lower value may replace a higher one. A refused change never calls back.</summary>
    public bool canReduce { get; set; }

    /// <summary>The label of the child "ProgressText", if there is one.</summary>
    public Label? text => field ??= Node.Find("ProgressText")?.Get<Label>();

    protected static string Percent(float progress) => $"{(int)(progress * 100)}%";

    protected T? FindImage<T>()
        where T : class => Node.Find("ProgressImg")?.Get<T>();

    /// <summary>Replaces the running tween, whose callback is then never called.</summary>
    protected void Animate(float from, float to, float time, Action<float> apply, Action onComplete)
    {
        _tween?.Kill();
        _tween = Tween.Value(this, from, to, time, apply).Eased(Ease.Linear).OnComplete(onComplete);
    }
}
