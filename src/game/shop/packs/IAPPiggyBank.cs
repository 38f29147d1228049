namespace Versewheel.Shop.Packs;

/// <summary>The piggy bank's pack. It is never unlocked, so it is never listed in the shop.</summary>
public sealed class IAPPiggyBank : IAPGiftBean
{
    public override bool IsUnLock() => false;
}
