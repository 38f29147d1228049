namespace Versewheel.Floor.Data.Rewards;

/// <summary>A slot of the lucky wheel.</summary>
public interface ISpinRewardBean
{
    int index { get; }

    SpinRewardType type { get; }

    /// <summary>Coins, free uses, or a buff's minutes of half price.</summary>
    int value { get; }

    /// <summary>The slot's weight in the draw; a negative one makes the draw uniform.</summary>
    int probability { get; set; }

    string iconName { get; set; }
}
