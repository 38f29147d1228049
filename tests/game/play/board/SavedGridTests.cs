/*
 * Checks when a half-played grid is saved, restored, ignored or cleared. The tests seed or earn a
 * save, open the small CAT and CAR level and compare its open words and answered cells with the
 * saved strings. A row is saved as one character per column: 1 for an answered letter, 0 for an
 * open one, a blank where there is no letter.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Play.Events;

namespace Versewheel.Tests.Play.Board;

public sealed class SavedGridTests : BoardTest
{
    private static LevelBean Cat() =>
        new() { Rows = 3, Columns = 3, Letters = "CATR", AnswerTexts = ["0,0,h,CAT", "0,0,v,CAR"] };

    [Fact]
    public void AHalfPlayedLevelSurvivesAKillAndItsWordsEarnNothingTwice()
    {
        Open(Cat());
        Game.Word("CAT");
        Assert.Equal("111,0  ,0  ", SavedGrid);
        Game.Kill();

        List<string> earned = [];
        Open(Cat(), () =>
        {
            // Registered before the board opens, so that a combo or score sent while CAT is being
            // restored would be caught.
            Record((ComboEvent _) => "combo", earned);
            Record((ScoreEvent _) => "score", earned);
        });
        Assert.Equal(["CAR"], Game.OpenWords);
        Assert.Equal((1, 3), (Board.answerFinishedCount, Board.letterTextPanel.Children.Count));
        Assert.Empty(earned);

        Game.Word("CAR");
        Assert.Equal(("", "combo"), (SavedGrid, earned[0]));
    }

    [Fact]
    public void AReplayNeitherReadsNorWritesNorClearsTheFrontiersSave()
    {
        // With the frontier at 2, level 1 is a replay: both words start open although the save
        // marks letters.
        Game.Seed((Const.PrefsKey.UNLOCK_LEVEL_INDEX, 2))
            .Seed(("level_box_progress", "100,1  ,1  "), ("funny_info", "1,2,3,5,1"));
        Open(Cat());
        Assert.Equal(2, Game.OpenWords.Count);

        Play("CAT", "CAR");

        Assert.Equal(("100,1  ,1  ", "1,2,3,5,1"), (SavedGrid, SavedSpecial));
    }

    [Theory]
    [InlineData("111,0  ", "")]
    [InlineData("1111,0  ,0  ", "")]
    [InlineData("x0x,,9", "x0x,,9")]
    public void ASaveThatDoesNotFitRevealsNothing(string saved, string kept)
    {
        Game.Seed(("level_box_progress", saved), ("funny_info", "1,2,3,5,1"));
        Open(Cat());

        Assert.DoesNotContain(Board.Cells, cell => cell.isAnswered);
        Assert.Equal((kept, ""), (SavedGrid, SavedSpecial));
    }
}
