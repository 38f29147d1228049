namespace Versewheel.Play.Score;

/// <summary>A full-screen layer of celebration that lasts as long as a run of answers.</summary>
public sealed class ComboEffect(Node contentPanel) : Component
{
    private bool _isShow;

    public Node Build() => new(nameof(ComboEffect)) { this, contentPanel.Hidden() };

    public void PlayShow()
    {
        if (!_isShow)
            _isShow = contentPanel.Active = true;
    }

    public void Hide() => _isShow = contentPanel.Active = false;
}
