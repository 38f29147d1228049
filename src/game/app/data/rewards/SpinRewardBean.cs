namespace Versewheel.App.Data;

/// <summary>A prize that the lucky wheel can show.</summary>
public sealed record SpinRewardBean(int index, SpinRewardType type, int value, string iconName, int probability = -1)
    : ISpinRewardBean;
