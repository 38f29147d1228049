namespace Versewheel.Floor.UI.Widgets;

/// <summary>A slider whose steps are 1, 10, 100 and so on up to 100000.</summary>
public sealed class SliderPlusCoin : SliderPlus
{
    private const int MostDigits = 6;

    public int coin { get; private set; }

    public static int Coin2Value(int coin) => coin == 0 ? 0 : 1 + Coin2Value(coin / 10);

    public static int Value2Coin(int value) => value <= 1 ? 1 : 10 * Value2Coin(value - 1);

    public void Init(Action<int>? onValueChange, int coin)
    {
        // The range comes first, or the slider would clamp the position to its old one.
        Init(1, MostDigits, null);
        slider.Value = Coin2Value(coin);
        this.coin = coin;
        text.Text = $"{coin}";
        Init(1, MostDigits, onValueChange);
    }

    protected override void OnValueChange(float position)
    {
        value = (int)position;
        coin = Value2Coin(value);
        onValueChange?.Invoke(coin);
        text.Text = $"{coin}";
    }
}
