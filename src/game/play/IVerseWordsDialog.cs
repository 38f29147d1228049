namespace Versewheel.Play;

/// <summary>The dialog of the verse's words that the play screen's menu opens.</summary>
public interface IVerseWordsDialog
{
    void InitView();
}
