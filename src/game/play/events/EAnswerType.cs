namespace Versewheel.Play.Events;

/// <summary>The verdict on one word. Verse, bonus and extra words count as such on the frontier level only.</summary>
public enum EAnswerType
{
    Answer,
    Bible,
    Bonus,
    Extra,
    Error,

    /// <summary>This and the next three: the word was found before.</summary>
    InvalidAnswer,
    InvalidBible,
    InvalidBonus,
    InvalidExtra,

    /// <summary>An extra word on a replayed level, where none are collected.</summary>
    ExtraClose,
}
