namespace Versewheel.Play.Board;

/// <summary>A grid word has all its letters, whether it was entered, crossed, hinted or restored.</summary>
public sealed class AnswerEvent : Singleton<AnswerEvent>
{
    public enum AnswerType
    {
        /// <summary>Every cell is decided, though letters may still be in the air.</summary>
        Answered,

        /// <summary>Every letter has landed.</summary>
        AnswerFinished,
    }

    public AnswerType answerType { get; private set; }

    public CrossWord crossWord { get; private set; } = null!;

    public AnswerEvent Set(AnswerType answerType, CrossWord crossWord)
    {
        (this.answerType, this.crossWord) = (answerType, crossWord);
        return this;
    }
}
