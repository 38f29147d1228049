namespace Versewheel.Floor.Data.Rewards;

/// <summary>A prize that the lucky wheel can show. Two are equal when they pay the same at the same odds.</summary>
public sealed record SpinRewardBean(int index, SpinRewardType type, int value, int probability, string iconName)
    : ISpinRewardBean
{
    public int probability { get; set; } = probability;

    public string iconName { get; set; } = iconName;

    public bool Equals(SpinRewardBean? other) =>
        other is not null && (type, value, probability) == (other.type, other.value, other.probability);

    public override int GetHashCode() => HashCode.Combine(type, value, probability);

    public override string ToString() =>
        FormattableString.Invariant(
            $"RewardBean:index:{index},type:{type},value:{value},iconName:{iconName},probability:{probability}");
}
