namespace Versewheel.Floor.Records.Wallet;

/// <summary>The hint items. The numbers are part of their preference keys.</summary>
public enum EPropType
{
    Hint = 0,
    Finger = 1,
    Leaf = 2,

    /// <summary>Not an item: asks every item button to refresh.</summary>
    All = 3,
}
