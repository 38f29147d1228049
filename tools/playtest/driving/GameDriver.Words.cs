using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Play;
using Versewheel.Play.Guides;
using Versewheel.Scenes.Game;

namespace Versewheel.Playtest.Driving;

public sealed partial class GameDriver
{
    /// <summary>The play screen that is showing.</summary>
    public AGameController PlayScreen =>
        AGameController.GetInstance() ?? throw new PlaytestException($"No level is being played.\n{Describe()}");

    /// <summary>The grid's words that are not answered yet.</summary>
    public List<string> OpenWords =>
        [.. PlayScreen.crossPanel.crossWords.Where(word => !word.isAnswered).Select(word => word.word)];

    /// <summary>Whether the wheel would take a press, as it does during the tutorials that ask for a word.</summary>
    public bool IsWheelFree => IsInputOn && Input.Modal is null
        && AGameController.GetInstance() is { letterPanel.IsIdle: true }
        && (Dialogs.Count == 0 || ConnectGuide is not null);

    /// <summary>Whether a tutorial is asking for a word of its own.</summary>
    public bool IsAskingForAWord => ConnectGuide is not null;

    private static ConnectGuideDialog? ConnectGuide =>
        ConnectGuideEvent.instance.dialog is { IsAlive: true } guide ? guide : null;

    /// <summary>The screen points of the wheel's letters that spell a word.</summary>
    public Vector2[] PathOf(string word)
    {
        var path = PlayScreen.letterPanel.FindGuidePath(word.ToUpperInvariant());
        return path.Length == 0 || path.Contains(Vector2.Zero)
            ? throw new PlaytestException($"The wheel cannot spell \"{word}\".")
            : [.. path.Select(Screen.FromWorld)];
    }

    /// <summary>Drags a word on the wheel. On return it has been judged, but its letters have not landed.</summary>
    public void Word(string letters)
    {
        WaitUntil(() => IsWheelFree, what: "the wheel");
        Drag(PathOf(letters));
    }

    /// <summary>
    /// Drags the level's open words, following a tutorial's lead and closing whatever else covers the wheel. It
    /// returns once the last word is answered; the level closes by itself after that.
    /// </summary>
    public void Solve()
    {
        WaitUntil(() => AGameController.GetInstance() is { willComplete: false }, what: "a level");
        var screen = PlayScreen;
        for (int moves = 0; !screen.willComplete; moves++)
        {
            if (moves == 200)
                throw new PlaytestException($"The level does not end.\n{Describe()}");

            WaitUntil(() => IsInputOn || screen.willComplete, what: "input");
            if (!screen.willComplete)
                MakeOneMove();
        }
    }

    /// <summary>Drags the word that a tutorial asks for, or else an open one.</summary>
    /// <returns>False when there is none.</returns>
    public bool DragNextWord()
    {
        if ((ConnectGuide?.currentWord ?? NextWord()) is not { } word)
            return false;
        Drag(PathOf(word));
        return true;
    }

    /// <summary>
    /// Drags a real word of the main level that is not on its board and has not been found yet, as a player who
    /// tries the letters would.
    /// </summary>
    /// <returns>False when there is none to find, or the wheel cannot spell it.</returns>
    public bool DragAnExtraWord()
    {
        if (PlayScreen is not GameController || LevelManager.CurrentMainLevel is not { } level)
            return false;

        var path = level.extraWords
            .Where(word => !PlayerDataManager.extraInfo.IsWordExist(word))
            .Select(word => PlayScreen.letterPanel.FindGuidePath(word))
            .FirstOrDefault(path => path.Length > 0 && !path.Contains(Vector2.Zero));
        if (path is null)
            return false;
        Drag([.. path.Select(Screen.FromWorld)]);
        return true;
    }

    /// <summary>
    /// Closes what covers the board as a player would: by the back key, or by the free gift's one button.
    /// </summary>
    public void CloseCover()
    {
        if (Dialogs.Contains(Const.Dialog.FREE_GIFT))
            Tap("Collect");
        else
            Back();
    }

    private void MakeOneMove()
    {
        if (Dialogs.Count > 0 && ConnectGuide is null)
            CloseCover();
        else if (ConnectGuide is not null || PlayScreen.letterPanel.IsIdle)
            DragNextWord();
        Wait(0.4);
    }

    // An eddy's own word first, or it would swallow the others again and again.
    private string? NextWord() => PlayScreen.crossPanel.crossWords
        .Where(word => !word.isAnswered)
        .OrderByDescending(word => word.boxViews.Any(cell => cell.GetEbbyView() is not null))
        .FirstOrDefault()?.word;
}
