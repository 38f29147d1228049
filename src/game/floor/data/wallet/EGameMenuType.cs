namespace Versewheel.Floor.Data.Wallet;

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
