/*
 * Moves the slanted cut of a ProgressCutterImage to a share from 0 to 1. Both UpdateProgress
 * overloads defer their work with a zero delay and end in Progress, which may refuse the change or
 * animate it with the base class's one tween. Each tween step goes through Show, so picture and
 * percentage change together.
 */
namespace Versewheel.Floor.UI.Progress;

/// <summary>A bar whose fill ends in a slanted edge. Its text always counts the percentage.</summary>
public sealed class ProgressCutterBar : ProgressBar
{
    private ProgressCutterImage _progressImg = null!;

    /// <summary>Whether every change starts again from 0.</summary>
    public bool resetProgress { get; set; }

    public float startProgress { get; set; }

    /// <summary>
    /// The given text lasts only until the tween's first step writes a percentage; a refused change
    /// leaves it standing.
    /// </summary>
    public void UpdateProgress(float progress, float time, string? text, Action? onProgressComplete) =>
        this.Delay(0f, () => SetText(text), () => Progress(progress, time, false, onProgressComplete));

    public void UpdateProgress(float progress, float time, bool autoText, Action? onProgressComplete) =>
        this.Delay(0f, () => Progress(progress, time, false, onProgressComplete));

    public void SetText(string? text) => this.text?.Text = text;

    /// <summary>Calls back only on reaching the end.</summary>
    public void Progress(float progress, float time, bool autoText, Action? onProgressComplete)
    {
        progress = Math.Clamp(progress, 0, 1);
        // Compares with the cut as it stands, even in mid-tween: at 0.5 on the way to 0.8, a call
        // for 0.4 is refused and the tween runs on, while 0.6 replaces it.
        if (!canReduce && progress < _progressImg.GetProgress())
            return;

        // Must come after the refusal, which keeps the old fill, and before Animate reads its
        // starting value.
        if (resetProgress)
            _progressImg.SetProgress(0);
        Animate(
            _progressImg.GetProgress(),
            progress,
            time,
            Show,
            () => (progress.Eq(1) ? onProgressComplete : null)?.Invoke());
    }

    protected override void OnCreated()
    {
        _progressImg = FindImage<ProgressCutterImage>()!;
        _progressImg.SetProgress(startProgress);
    }

    private void Show(float progress)
    {
        _progressImg.SetProgress(progress);
        SetText(Percent(progress));
    }
}
