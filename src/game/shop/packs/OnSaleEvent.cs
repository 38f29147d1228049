namespace Versewheel.Shop.Packs;

/// <summary>The packs on sale may have changed.</summary>
public sealed class OnSaleEvent;
