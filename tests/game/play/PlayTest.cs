using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Records;
using Versewheel.Playtest.Driving;

namespace Versewheel.Tests.Play;

/// <summary>A test on the play screen, with a puzzle of eight words that do not cross.</summary>
public abstract class PlayTest : GameTest
{
    protected const string Extra = "ARC";
    protected const string Wrong = "TCR";

    protected static readonly string[] Words = ["CAT", "CAR", "ACT", "ART", "RAT", "TAR", "EAT", "TEA"];

    protected PlayTest() => Game.Returning().LaunchToHome();

    protected static int Coins
    {
        get => PlayerDataManager.coinInfo.coin;
        set => PlayerDataManager.coinInfo.coin = value;
    }

    protected int Revealed => Game.PlayScreen.crossPanel.Cells.Count(cell => cell.isAnswered);

    protected static void UseTestPuzzle(LevelBean level)
    {
        (level.Rows, level.Columns, level.Letters, level.SpecialCell) = (7, 7, "CATRE", 0);
        level.AnswerTexts = [.. Words.Select((word, i) => $"{i % 2 * 4},{i / 2 * 2},h,{word}")];
        (level.BonusTexts, level.BibleTexts, level.extraWords) = ([], [], [Extra]);
        level.ReBuild();
    }

    /// <summary>Plays the test puzzle as the frontier level of that number.</summary>
    protected void Play(int number = 6) => Game.PlayLevel(number, UseTestPuzzle);

    /// <summary>Drags words, and answers the sounds other than the letters' notes.</summary>
    protected string[] Enter(params string[] words)
    {
        Game.Sounds.Clear();
        Array.ForEach(words, Game.Word);
        return [.. Game.Sounds.Where(sound => !sound.StartsWith("click_letter", StringComparison.Ordinal))];
    }

    /// <summary>How many calls to the services name all of these texts.</summary>
    protected int Logged(params string[] texts) =>
        Game.ServiceCalls.Count(call => texts.All(text => call.ToJsonString().Contains($"\"{text}\"")));
}
