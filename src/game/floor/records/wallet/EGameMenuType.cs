namespace Versewheel.Floor.Records.Wallet;

/// <summary>The buttons around the board.</summary>
public enum EGameMenuType
{
    Bible,
    Extra,
    Leaf,
    Finger,
    Shuffle,
    Hint,
}
