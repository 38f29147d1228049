using Versewheel.Floor.Hooks;

namespace Versewheel.Play.Shared;

/// <summary>
/// The play controller as the pieces it is composed of see it. They lie below it, so they reach the live one through
/// the floor's play-screen hook, which holds it.
/// </summary>
public interface IPlayController : IPlayScreen
{
    /// <summary>The live controller; null outside the play scenes.</summary>
    static IPlayController? Live => FloorHooks.PlayScreen.Get() as IPlayController;

    /// <summary>The last letters have landed and the screen is closing.</summary>
    bool isCompleted { get; }

    /// <summary>The word being formed, where the letters of an answer start their flight.</summary>
    SelectedPanel selectedPanel { get; }

    /// <summary>Called by the board once every word is answered.</summary>
    void WillComplete();

    /// <summary>Called by the board once the last letters have landed; the screen closes after the delay.</summary>
    void Complete(float delay);

    void ShowDictionaryEntry(string word);
}
