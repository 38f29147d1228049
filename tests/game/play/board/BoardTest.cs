using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Play;
using Versewheel.Play.Board;
using Versewheel.Playtest.Driving;

namespace Versewheel.Tests.Play.Board;

/// <summary>Plays a puzzle of the test's own as the second level, with every guide already seen.</summary>
public abstract class BoardTest : GameTest
{
    // G R A C E S
    // E     A   C
    // A     R   A
    // R   S E A R
    // S
    protected static LevelBean Graces(int specialCell = 0) => new()
    {
        Rows = 5,
        Columns = 6,
        Letters = "GRACES",
        SpecialCell = specialCell,
        AnswerTexts = ["0,0,h,GRACES", "0,0,v,GEARS", "3,0,v,CARE", "2,3,h,SEAR", "5,0,v,SCAR"],
        extraWords = ["RACE", "CAGE"],
    };

    protected BoardTest() => Game.Returning().Seed(
        (Const.PrefsKey.UNLOCK_LEVEL_INDEX, 1),
        (Const.PrefsKey.FUNNY_EDDY_GUIDE_SHOW, 1),
        (Const.PrefsKey.FUNNY_BUTTERFLY_GUIDE_SHOW, 1),
        (Const.PrefsKey.DC_BEE_GUIDE, 1));

    protected static ACrossPanel Board => AGameController.GetInstance()!.crossPanel;

    protected static string SavedGrid => Prefs.GetString("level_box_progress");

    protected static string SavedSpecial => Prefs.GetString("funny_info");

    protected static int Coins => PlayerDataManager.coinInfo.coin;

    protected static BoxView Cell(int row, int column) => Board.boxViews![row, column]!;

    /// <summary>Starts the game, or starts it again, and opens the puzzle.</summary>
    protected void Open(LevelBean puzzle, Action? prepare = null)
    {
        Game.LaunchToHome();
        prepare?.Invoke();
        Enter(puzzle);
    }

    protected void Enter(LevelBean puzzle)
    {
        var levels = LevelManager.instance.GetEnvelope(0, 0)!.Levels;
        puzzle.Init(1, 1, 1, 0, 0, levels[1].color);
        levels[1] = puzzle;
        PlayerDataManager.levelInfo.currentLevelIndex = 1;
        Game.EnterLevel();
    }

    /// <summary>Drags each word and lets its letters land.</summary>
    protected void Play(params string[] words)
    {
        foreach (string word in words)
        {
            Game.Word(word);
            Game.Wait(1);
        }
    }

    protected static List<TNote> Record<TEvent, TNote>(Func<TEvent, TNote> note, List<TNote>? notes = null)
    {
        notes ??= [];
        EventManager.instance.RegistEvent<TEvent>(sent => notes.Add(note(sent)));
        return notes;
    }
}
