namespace Versewheel.Floor.UI.Progress;

/// <summary>A bar that stretches a sliced image to its progress.</summary>
public sealed class ProgressSlicedBar : ProgressBar
{
    private Image? _progressImg;
    private bool _initFinished;
    private float _maxWidth = -1;

    /// <summary>Below this width the image would look crushed, and is hidden.</summary>
    public int contentMinWidth { get; set; }

    /// <summary>How much narrower than the bar the full image is.</summary>
    public int dtWidth { get; set; }

    public void Init() => (_progressImg, _maxWidth, _initFinished) = (FindImage<Image>(), Node.Size.X - dtWidth, true);

    /// <summary>The first call takes effect a frame later, when the bar has its width.</summary>
    public void UpdateProgress(float progress, float time, string? text, Action? onProgressComplete)
    {
        if (!_initFinished)
        {
            this.Delay(0f, Init, () => UpdateProgress(progress, time, text, onProgressComplete));
            return;
        }

        SetText(text);
        Progress(progress, time, onProgressComplete);
    }

    public void SetText(string? text) => this.text?.Text = text;

    /// <summary>Calls back only on reaching the end.</summary>
    public void Progress(float progress, float time, Action? onProgressComplete)
    {
        progress = Math.Clamp(progress, 0, 1);
        bool shows = progress * _maxWidth >= contentMinWidth;
        float width = shows ? progress * _maxWidth : 0;
        _progressImg?.Node.Active = shows;
        if (canReduce || width >= GetCurrentWidth())
        {
            Animate(
                GetCurrentWidth(),
                width,
                time,
                SetCurrentWidth,
                () => (progress.Eq(1) ? onProgressComplete : null)?.Invoke());
        }
    }

    public float GetCurrentWidth() => _progressImg?.Node.Size.X ?? 0;

    public void SetCurrentWidth(float width) => _progressImg?.Node.Size = _progressImg.Node.Size with { X = width };
}
