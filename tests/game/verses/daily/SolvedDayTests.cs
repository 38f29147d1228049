using Versewheel.Engine.Storage;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Play;
using Versewheel.Play.Board.Specials;
using Versewheel.Playtest.Driving;
using Versewheel.Scenes.Daily;
using Versewheel.Verses.Daily;

namespace Versewheel.Tests.Verses.Daily;

/// <summary>
/// 18 May 2024, one bee short of the third star, and the game closed between the last word and the day's dialog. The
/// third star fills May's first card (9 stars, 50 coins) from the 6 that the month holds.
/// </summary>
public sealed class SolvedDayTests() : GameTest(new PlaytestOptions { Now = new DateTime(2024, 5, 18, 9, 0, 0) })
{
    private const string LastWord = "ETCH";
    private const int CardCoins = 50;

    /// <summary>
    /// A solved grid that takes no input as it closes, the day finished with nothing left in it, the card's coins paid
    /// once, May collected, and no grid kept past its day.
    /// </summary>
    private static readonly Outcome Finished =
        new("", false, ProgressStatus.Finished, (0, 0), CardCoins, 0, 9, "5", "");

    private int _coins;

    private static DCProgressRecord Day => DCProgressRecord.instance;

    private static string[] SaveFiles => [PrefFormat.FileName, PrefFormat.PreviousFileName];

    [Fact]
    public void AKillAtAnyFrameFromTheLastWordToTheDaysDialogLeavesTheDayToFinishOrFinishedAndItCountsOnce()
    {
        OneWordLeft();
        Game.Word(LastWord);

        // What a kill would leave on disk after each frame, also one in the midst of that frame's write, until the
        // day's dialog has placed its stars and a second more has passed.
        List<(int Frame, bool MidWrite, byte[]?[] Files)> kills = [];
        HashSet<string> seen = [];
        int frame = 0;
        void Note()
        {
            var files = SaveFiles.Select(name => Path.Combine(Game.DataFolder, name))
                .Select(file => File.Exists(file) ? File.ReadAllBytes(file) : null).ToArray();
            foreach (var (midWrite, disk) in new[] { (false, files), (true, [files[1], files[1]]) })
            {
                string state =
                    string.Join("|", disk.Select(bytes => bytes is null ? "-" : Convert.ToBase64String(bytes)));
                if (seen.Add(state))
                    kills.Add((frame, midWrite, disk));
            }
        }

        for (; Game.Find("Continue") is null; frame++, Game.Frames())
            Note();
        for (int more = 0; more < 60; more++, frame++, Game.Frames())
            Note();

        List<(int Frame, bool MidWrite, Outcome Outcome)> outcomes = [];
        foreach (var (killed, midWrite, disk) in kills)
        {
            Game.Kill();
            foreach (var (name, bytes) in SaveFiles.Zip(disk))
            {
                string file = Path.Combine(Game.DataFolder, name);
                if (bytes is null)
                    File.Delete(file);
                else
                    File.WriteAllBytes(file, bytes);
            }

            outcomes.Add((killed, midWrite, FinishTheDayAgain()));
        }

        Assert.InRange(outcomes.Count, 4, 20);
        // Only a kill amid the last word's own save leaves the save before it, in which the word is still open.
        Assert.All(outcomes, kill =>
            Assert.Equal(Finished with { Open = kill is { Frame: 0, MidWrite: true } ? LastWord : "" }, kill.Outcome));
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.45)]
    [InlineData(0.6)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ClosedAfterTheLastWordTheDayCountsOnceWithItsThirdStarAndItsDialogPaysNothingMore(double closeAfter)
    {
        OneWordLeft();
        Game.Word(LastWord);
        Game.Wait(closeAfter);
        Game.Quit();

        Assert.Equal(Finished, FinishTheDayAgain());
        Game.LaunchToHome().Tap("Daily");
        Game.WaitForDialog(Const.Dialog.DAILY_CHALLENGE);
        Game.Wait(6);
        Assert.True(Game.Shows("A new one comes tomorrow."));
        Assert.Equal((_coins + CardCoins, 9), (PlayerDataManager.coinInfo.coin, DCInfo.instance.GetMonthTotalStar(5)));
    }

    /// <summary>
    /// Entering the next day finishes the solved one, with the bee still on its cell at 0.1 s, before it begins.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(2)]
    public void ClosedAfterTheLastWordAndStartedOnTheNextDayTheDayCountsOnceAndTheNextStartsFresh(double closeAfter)
    {
        OneWordLeft();
        Game.Word(LastWord);
        Game.Wait(closeAfter);
        Game.Quit();

        Game.Clock.Now = new DateTime(2024, 5, 19, 9, 0, 0);
        for (int visit = 0; visit < 2; visit++)
        {
            Game.LaunchToHome().EnterDaily();
            int revealed = Game.PlayScreen.crossPanel.Cells.Count(cell => cell.isAnswered);
            Assert.Equal(
                (CardCoins, 0, 9, "5", (0, 0), 19, 1),
                (PlayerDataManager.coinInfo.coin - _coins, Wallet.PromisedCoins, DCInfo.instance.GetMonthTotalStar(5),
                    string.Join(",", DCInfo.instance.collectMonth), Game.DayCounts, Day.currentTime.Day, revealed));
        }
    }

    /// <summary>Every word but the last, then a start on a day one bee short of its third star.</summary>
    private void OneWordLeft()
    {
        Game.HomeWithDaily(() =>
        {
            Prefs.SetString(Const.PrefsKey.DC_TODAY_PROGRESS, "5-0-0-1-2024/05/18");
            Prefs.SetString(Const.PrefsKey.DC_LAST_TIME, "2024-05-18 08:00:00");
        }).EnterDaily();
        foreach (string word in Game.OpenWords.Where(word => word != LastWord))
        {
            Game.Word(word);
            Game.Wait(1);
        }

        Game.Wait(2);
        Game.Quit();
        Game.Seed((Const.PrefsKey.DC_TODAY_PROGRESS, "5-2-7-1-2024/05/18"), ("DCMonthTotalStar5", 6));
        Game.LaunchToHome();
        _coins = PlayerDataManager.coinInfo.coin;
        Game.EnterDaily();
        var bee = Game.PlayScreen.crossPanel.Cells.Single(cell => cell.Node.Below<BoxBeeView>() is not null);
        Assert.Equal((LastWord, (2, 7)), (Assert.Single(Game.OpenWords), Game.DayCounts));
        Assert.Contains(bee.Words, word => word.word == LastWord);
    }

    /// <summary>
    /// Starts again and enters the daily puzzle: solves what the save left open, and waits for the day's dialog.
    /// </summary>
    private Outcome FinishTheDayAgain()
    {
        Game.LaunchToHome().Tap("Daily");
        Game.WaitUntil(() => AGameController.GetInstance() is DailyGameController, what: "the daily scene");
        Game.Wait(0.2);
        string open = string.Join(",", Game.OpenWords);
        if (open.Length > 0)
            Game.Solve();

        // A solved grid closes by itself: nothing may be tapped until the day's dialog.
        bool tookInput = false;
        Game.WaitUntil(
            () =>
            {
                bool shown = Game.Dialogs.Contains(Const.Dialog.DAILY_CHALLENGE);
                tookInput |= !shown && Game.IsInputOn;
                return shown;
            },
            what: "the day's dialog");
        Game.WaitUntil(() => Game.IsInputOn, what: "input on the day's dialog");
        Game.Wait(6);
        return new(
            open,
            tookInput,
            Day.status,
            Game.DayCounts,
            PlayerDataManager.coinInfo.coin - _coins,
            Wallet.PromisedCoins,
            DCInfo.instance.GetMonthTotalStar(5),
            string.Join(",", DCInfo.instance.collectMonth),
            Prefs.GetString(PlayerDataManager.levelInfo.GetLevelBoxProgressInfo(LevelInfo.DAILY_BOARD)));
    }

    private readonly record struct Outcome(
        string Open,
        bool TookInput,
        ProgressStatus Day,
        (int Stars, int Bees) Left,
        int Paid,
        int Promised,
        int MonthStars,
        string Collected,
        string Grid);
}
