namespace Versewheel.Meta.Wheel;

public sealed partial class SpinRewardItem : ITemplate
{
    private readonly Image _iconImage = new() { KeepsAspect = true };
    private readonly Image _halfPriceImage = new() { KeepsAspect = true };
    private readonly Label _amountText = new(TextStyles.Number.Sized(30).Light());

    /// <summary>Stands upright at the top of the wheel's centre; the wheel turns it to its slot.</summary>
    public Node Build() => new("Prize", Place.Center(0, 150, 130, 150))
    {
        this,
        _iconImage.At("Icon", Place.Center(0, 22, 92, 92)),
        _halfPriceImage.At("HalfPrice", Place.Center(42, 50, 56, 56)),
        _amountText.At("Amount", Place.Center(0, -46, 120, 40)),
    };
}
