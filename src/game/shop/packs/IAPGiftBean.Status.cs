namespace Versewheel.Shop.Packs;

public partial class IAPGiftBean
{
    public enum Status
    {
        /// <summary>Never shown, or back after a cooldown.</summary>
        NotStart,

        /// <summary>Inside its window.</summary>
        Starting,

        /// <summary>The window is over or was closed.</summary>
        Expired,
    }
}
