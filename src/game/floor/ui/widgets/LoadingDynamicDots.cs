namespace Versewheel.Floor.UI.Widgets;

/// <summary>Lets dots gather behind its label's text, one a second, and starts over.</summary>
public sealed class LoadingDynamicDots : Component
{
    private Label _text = null!;
    private string _baseText = "";
    private int _index;

    public string localizationKey { get; init; } = "";

    public int count { get; init; } = 3;

    public char letter { get; init; } = '.';

    public void UpdateDots()
    {
        _text.Text = _index == 0 ? _baseText : _text.Text + letter;
        _index = (_index + 1) % count;
    }

    protected override void OnCreated()
    {
        _text = Node.Get<Label>()!;
        _text.Text = _baseText = Localization.Text(localizationKey);

        // The words are centred once and set from the left, so that the dots do not push them about.
        Node.AnchoredPosition += new Vector2((Node.Size.X - _text.Measure().X) / 2, 0);
    }

    protected override void OnEnabled() => Repeat(0, 1, UpdateDots);
}
