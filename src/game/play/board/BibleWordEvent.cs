namespace Versewheel.Play.Board;

/// <summary>A verse word that the player has not collected before has landed on the grid.</summary>
public sealed class BibleWordEvent : Singleton<BibleWordEvent>
{
    public CrossWord crossWord { get; private set; } = null!;

    public BibleWordEvent Set(CrossWord crossWord)
    {
        this.crossWord = crossWord;
        return this;
    }
}
