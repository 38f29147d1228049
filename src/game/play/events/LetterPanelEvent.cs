namespace Versewheel.Play.Events;

/// <summary>
/// The wheel's report on the word being formed. Fields that a setter does not name keep their last value.
/// </summary>
public sealed class LetterPanelEvent : Singleton<LetterPanelEvent>
{
    public ELetterPanelEventType type { get; private set; }

    public string word { get; private set; } = "";

    public float delay { get; private set; }

    public char letter { get; private set; }

    public LetterPanelEvent Set(ELetterPanelEventType type)
    {
        this.type = type;
        return this;
    }

    public LetterPanelEvent SetWord(string word)
    {
        this.word = word;
        return Set(ELetterPanelEventType.Seleceted);
    }

    public LetterPanelEvent SetDelay(float delay)
    {
        this.delay = delay;
        return Set(ELetterPanelEventType.ClearDelay);
    }

    public LetterPanelEvent SetLetter(char letter)
    {
        this.letter = letter;
        return Set(ELetterPanelEventType.AddLetter);
    }
}
