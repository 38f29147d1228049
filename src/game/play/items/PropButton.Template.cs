namespace Versewheel.Play.Items;

public partial class PropButton
{
    private readonly Label _coinText = new(Tags.ChipText);
    private readonly Label _countText = new(Tags.CountText);

    /// <summary>The price, with an icon of its own that sits higher to leave it room.</summary>
    protected Node coinTransform { get; } = new Node("Cost").Hidden();

    protected Node countTransform => field ??= Tags.Count(_countText).Hidden();

    /// <summary>The button that carries this item, named after it.</summary>
    public KitButton Build() =>
        Buttons.Bare($"{propType}", null).Showing([new Image(Surfaces.Glass), .. Looks()]).With(this);

    protected virtual StageObject[] Looks() => [coinTransform.With(Icon(y: 6), Tags.Price(_coinText)), countTransform];

    private void ShowCount(string text)
    {
        _countText.Text = text;
        countTransform.SetSizeWidth(Math.Max(countTransform.Size.Y, _countText.Measure().X + 14));
    }

    protected Image Icon(float y) =>
        Icons.Line($"{propType}".ToLowerInvariant()).At("Icon", Place.Center(0, y, 48, 48));
}
