namespace Versewheel.Floor.Data.Rewards;

/// <summary>
/// How a count of a thing reads where nothing gives it a text of its own: a small "x" before the number, as the
/// reward panels write it, so that the game has no third way beside the gift boxes' capital one.
/// </summary>
public static class Multiplier
{
    public const string Sign = "x";

    public const string FORMAT = Sign + "{0}";
}
