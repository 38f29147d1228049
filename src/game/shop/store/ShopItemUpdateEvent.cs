namespace Versewheel.Shop.Store;

/// <summary>A shown pack has changed; the shop lists its packs again and a pushed offer closes.</summary>
public sealed class ShopItemUpdateEvent(ShopItemUpdateEvent.Type type)
{
    public enum Type
    {
        None,

        /// <summary>A limited item's window ended.</summary>
        Expired,
    }

    public Type type { get; } = type;
}
