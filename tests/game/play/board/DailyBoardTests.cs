/*
 * Follows the bee of a daily board from cell to cell. Open turns strings such as "3,0,v,EAR"
 * (column, row, direction, letters) into a level, starts the board and lets time run. The tests
 * then read the bee's cell through Bee, row first, and compare it with the saved strings or the
 * recorded BeeCollectEvent flags. The constructor marks the bee guide as seen, so the teaching
 * test sets it back before opening.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Play.Board;
using Versewheel.Play.Board.Specials;
using Versewheel.Play.Events;

namespace Versewheel.Tests.Play.Board;

/// <summary>The daily board by itself, on an empty stage.</summary>
public sealed class DailyBoardTests : StageTest
{
    private DCCrossPanel _board = null!;

    public DailyBoardTests() => Prefs.SetInt(Const.PrefsKey.DC_BEE_GUIDE, 1);

    private (int Row, int Column)? Bee =>
        _board.Cells.SingleOrDefault(cell => cell.Node.Below<BoxBeeView>() is not null)?.coordinates;

    [Fact]
    public void AFreshPuzzleGivesAFirstLetterThatIsNoCrossingAndKeepsItsBeeAcrossARestart()
    {
        // ATE alone starts on a cell of its own, row 2 column 1: CARE and CAT share (0,0), and RAT
        // starts on the R of CARE. So its A is given, and the bee takes the T beside it.
        string[] words = ["0,0,h,CARE", "0,0,v,CAT", "2,0,v,RAT", "1,2,h,ATE"];
        Open(words);
        Assert.Equal(("0000,0 0 ,0100", (2, 2)), (Prefs.GetString("level_box_progressdc"), Bee));

        Restart();
        Open(words);

        Assert.Equal(("3,2,2,0,2", (2, 2)), (Prefs.GetString("funny_info_dc"), Bee));
        Assert.Single(_board.Cells, cell => cell.isAnswered);
    }

    [Fact]
    public void WhenEveryWordStartsOnACrossingTheFirstPickStands()
    {
        Open("0,0,h,CARE", "0,0,v,CAT");

        Assert.Equal((0, 0), Assert.Single(_board.Cells, cell => cell.isAnswered).coordinates);
    }

    [Fact]
    public void UntilBeesAreTaughtTheTeachingWordComesFirst()
    {
        Prefs.SetInt(Const.PrefsKey.DC_BEE_GUIDE, 0);
        Open(0, "0,0,h,BED", "0,2,h,BESIDE", "0,4,h,SIDE", "0,6,h,DIE");

        Assert.Equal((2, 1), Bee);
    }

    [Fact]
    public void ABeeCountsOnlyWhenItsLetterCompletesAWordAndThenTheNextOneComes()
    {
        List<bool> flown = [];
        EventManager.instance.RegistEvent<BeeCollectEvent>(bee => flown.Add(bee.flyBee));
        Open("0,0,h,CARE", "3,0,v,EAR");

        // The hinted A completes no word, so the bee is reported with false and moves to the R at
        // (0,2). CARE then catches it, and the next bee skips the E already filled and sits on the
        // A of EAR at (1,3).
        _board.boxViews![0, 1]!.Hint(Vector2.Zero, 0.5f, 0);
        Seconds(2);
        Assert.Equal((0, 2), Bee);

        foreach (var (word, next) in new (string, (int, int)?)[] { ("CARE", (1, 3)), ("EAR", null) })
        {
            EventManager.instance.DispatchEvent(LetterPanelEvent.instance.SetWord(word));
            Seconds(3);
            Assert.Equal((next, true), (Bee, Input.Enabled));
        }

        Assert.Equal([false, true, true], flown);
        Assert.Equal("", Prefs.GetString("funny_info_dc"));
    }

    [Fact]
    public void ABeeWhoseLetterWasDecidedButHadNotLandedIsCaughtByThatLetterWhenThePuzzleIsRestored()
    {
        List<bool> flown = [];
        EventManager.instance.RegistEvent<BeeCollectEvent>(bee => flown.Add(bee.flyBee));
        // CARE and EAR are complete in this save, yet the bee is still stored at row 2, column 3,
        // on the R of EAR. Opening must report it caught and place the next one on the open A of
        // CAT.
        Prefs.SetString("level_box_progressdc", "1111,0  1,0  1");
        Prefs.SetString("funny_info_dc", "3,2,3,0,1");
        Open(3, "0,0,h,CARE", "3,0,v,EAR", "0,0,v,CAT");

        Assert.Equal((true, (1, 0)), (Assert.Single(flown), Bee));
    }

    private void Open(params string[] words) => Open(1, words);

    private void Open(double settleSeconds, params string[] words)
    {
        var level = new LevelBean { AnswerTexts = words };
        level.ReBuild();
        // The grid reaches just to the furthest last letter: CARE and EAR end at (0,3) and (2,3),
        // giving 3 rows and 4 columns.
        var ends = level.allCrossWordBeans.ConvertAll(bean => bean.SlotOf(bean.word!.Length - 1));
        (level.Rows, level.Columns) = (ends.Max(end => end.Row) + 1, ends.Max(end => end.Column) + 1);
        _board = Template.Of<DCCrossPanel>().Instantiate();
        _board.Init(level, canScore: false);
        Seconds(settleSeconds);
    }
}
