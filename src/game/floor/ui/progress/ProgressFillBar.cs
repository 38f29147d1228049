namespace Versewheel.Floor.UI.Progress;

/// <summary>A bar that shows its progress as an image's fill amount. Give it <see cref="Bars.Parts"/>.</summary>
public sealed class ProgressFillBar : ProgressBar
{
    public Image? progressImg => field ??= FindImage<Image>();

    /// <summary>Null leaves the text as it is.</summary>
    public void SetText(string? str)
    {
        if (str is not null)
            text?.Text = str;
    }

    public void SetProgress(float progress, string? text = null)
    {
        SetText(text);
        if (Accepts(ref progress))
            progressImg!.FillAmount = progress;
    }

    /// <summary>
    /// Starts at once, whatever the <paramref name="delay"/>; the callback hears whether the bar is now full.
    /// </summary>
    public void Progress(
        float progress, float time, float delay = 0, bool autoText = false, Action<bool>? onProgressComplete = null)
    {
        if (Accepts(ref progress))
            Animate(progressImg!.FillAmount, progress, time, Show, () => onProgressComplete?.Invoke(progress == 1));

        void Show(float amount)
        {
            progressImg!.FillAmount = amount;
            if (autoText)
                SetText(Percent(amount));
        }
    }

    public void UpdateProgress(
        float progress, float time, float delay, bool autoText, Action<bool>? onProgressComplete = null) =>
        Progress(progress, time, delay, autoText, onProgressComplete);

    public void UpdateProgress(
        float progress, float time, float delay, string? text, Action<bool>? onProgressComplete = null)
    {
        SetText(text);
        Progress(progress, time, delay, autoText: false, onProgressComplete);
    }

    private bool Accepts(ref float progress)
    {
        // Callers divide by totals that can be 0.
        progress = float.IsNaN(progress) ? 0 : Math.Clamp(progress, 0, 1);
        return progressImg is not null && (canReduce || progress >= progressImg.FillAmount);
    }
}
