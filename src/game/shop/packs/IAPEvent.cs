namespace Versewheel.Shop.Packs;

/// <summary>What a purchase would tell; nothing is sold, so nothing sends it.</summary>
public sealed class IAPEvent
{
    public IAPBean? iapBean { get; set; }

    public bool isSuccess { get; set; }
}
