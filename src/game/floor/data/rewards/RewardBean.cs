namespace Versewheel.Floor.Data.Rewards;

/// <summary>An amount of one kind of reward: coins, free uses, or a buff's minutes of half price.</summary>
public sealed record RewardBean(RewardBean.Type type, int count)
{
    [Flags]
    public enum Type
    {
        Coin = 1,
        Hint = 2,
        Finger = 4,
        Leaf = 8,
        HintBuff = 16,
        FingerBuff = 32,
        LeafBuff = 64,
    }
}
