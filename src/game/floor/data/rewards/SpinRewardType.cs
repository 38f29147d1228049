namespace Versewheel.Floor.Data.Rewards;

/// <summary>What a wheel slot pays. A buff is a half-price period of its item.</summary>
public enum SpinRewardType
{
    Coin,
    Hint,
    Finger,
    Leaf,
    HintBuff,
    FingerBuff,
    LeafBuff,
}
