namespace Versewheel.Floor.UI.Widgets;

/// <summary>Shows a scroll view's bar only when its content is clearly taller than its window.</summary>
/// <param name="scrollRect">The scroll view.</param>
/// <param name="slider">Its bar, on another node than this component; the two follow each other by themselves.</param>
public sealed class ScrollVerticalBarCustomize(ScrollView scrollRect, Scrollbar slider) : Component
{
    private const float Slack = 5;
    private const float NotLaidOut = 0.5f;

    public void EnableSlider(bool enable) => slider.Node.Active = enable;

    /// <summary>Looks again in the next frame, when the content has its new height.</summary>
    public void UpdateScrollbarVisibility() => this.Delay(0f, Check);

    protected override void OnCreated()
    {
        EnableSlider(false);
        UpdateScrollbarVisibility();
    }

    private void Check()
    {
        if (Math.Abs(scrollRect.ContentLength) < NotLaidOut || Math.Abs(scrollRect.ViewLength) < NotLaidOut)
            UpdateScrollbarVisibility();
        else
            EnableSlider(scrollRect.MaxOffset > Slack);
    }
}
