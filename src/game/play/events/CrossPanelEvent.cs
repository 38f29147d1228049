namespace Versewheel.Play.Events;

/// <summary>The board's verdict on a word, sent after every cell and word event that the word caused.</summary>
public sealed class CrossPanelEvent : Singleton<CrossPanelEvent>
{
    public EAnswerType type { get; private set; }

    public string word { get; private set; } = "";

    public CrossPanelEvent Set(EAnswerType type, string word)
    {
        (this.type, this.word) = (type, word);
        return this;
    }
}
