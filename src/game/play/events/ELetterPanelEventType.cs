namespace Versewheel.Play.Events;

/// <summary>What has just happened to the word being formed on the wheel.</summary>
public enum ELetterPanelEventType
{
    RemoveLast,
    ClearDelay,
    ClearImmediately,
    AddLetter,

    /// <summary>The word was released and is to be judged.</summary>
    Seleceted,
}
