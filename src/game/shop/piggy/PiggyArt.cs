namespace Versewheel.Shop.Piggy;

/// <summary>The piggy is pink until its free claim and golden after it.</summary>
internal static class PiggyArt
{
    public static Sprite? Of(PiggyBankManager.PiggyStatus status, bool isFull) => (status, isFull) switch
    {
        (PiggyBankManager.PiggyStatus.Free, false) => Art.Get("piggy/piggy"),
        (PiggyBankManager.PiggyStatus.Free, true) => Art.Get("piggy/piggy_full"),
        (_, false) => Art.Get("piggy/piggy_gold"),
        (_, true) => Art.Get("piggy/piggy_gold_full"),
    };
}
