/*
 * Runs the game under several cultures and across changes of the clock, and checks that saved
 * values, a dictionary request and timers come out right. Each culture test sets the current
 * culture before it launches, so loading, playing and saving all happen under it. The field and
 * Dispose bracket every test by keeping the culture found at the start and putting it back. The
 * zone is fixed to Berlin, whose daylight saving dates the timer test relies on.
 */
using System.Globalization;
using Versewheel.Engine.Hosting;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Meta.Goals;
using Versewheel.Meta.Tourney;
using Versewheel.Play.Dictionary;
using Versewheel.Playtest.Bots;
using Versewheel.Playtest.Driving;
using Versewheel.Verses.Daily;

namespace Versewheel.Tests.Shell;

/// <summary>
/// The game under the cultures whose dates, numbers and letter cases differ most, and across changes of clock.
/// </summary>
public sealed class CultureTests()
    : GameTest(new PlaytestOptions { Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin") })
{
    // Field initialisers run before the base constructor, so this holds the culture from before
    // the game is set up.
    private readonly (CultureInfo, CultureInfo) _cultures = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);

    // The current culture outlives this object, so without the restore a Turkish run could leak
    // into a later test on the same thread.
    public override void Dispose()
    {
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = _cultures;
        base.Dispose();
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("en-GB")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void DailyPuzzlesLevelsAndTheSaveKeepTheirValuesInEachCulture(string name)
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(name);

        // Days past the twelfth, across a new year, would be misread by a day-first or month-first slip.
        Game.Clock.Now = new DateTime(2026, 12, 30, 21, 0, 0);
        // Three days from the evening of 30 December end on 1 January 2027, which gives the three
        // dates in solved below.
        new DailyRound(Game).Play(days: 3);
        var player = new Player(Game);
        player.PassALevel();
        player.PassALevel();
        // The fraction is what puts the culture to the test: German and Turkish write a decimal
        // comma, and reading "1234.5" by their rules gives 12345.
        ProfileManager.instance.Profile.Score = 1234.5f;
        ProfileManager.instance.Profile.Save();
        // Taken just before quitting, to be compared with what the second launch reads back from
        // the save.
        var before = (SavedProgress.Live(), TourneyManager.instance.TourneyInfo.StartTime);

        Game.Quit();
        Game.Launch();
        player.Until(() => PlayerDataManager.statusInfo.loadingFinihed, "the end of loading");
        Assert.Equal(before, (SavedProgress.Live(), TourneyManager.instance.TourneyInfo.StartTime));
        Assert.Equal(1234.5f, ProfileManager.instance.Profile.Score);
        DateTime[] solved = [new(2026, 12, 30), new(2026, 12, 31), new(2027, 1, 1)];
        Assert.All(solved, day => Assert.Equal(ProgressStatus.Finished, DCProgressRecord.instance.GetDayDCStatus(day)));
    }

    [Fact]
    public void ATurkishDeviceAsksTheDictionaryForAWordWithTheDottedI()
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("tr-TR");
        const string Definition = """[{"word":"zirkil","partOfSpeech":"noun","text":"a made-up word"}]""";
        using var server = new ScriptedServer(Game.Network, _ => ScriptedReply.Text(Definition));
        Game.Set("dictionaryUrl", server.Url).Set("dictionaryApiKey", "key").Returning().LaunchToHome();
        DialogManager.instance.Open<DictWordDialog>(
            Const.Dialog.DICTIONARY, dialog => dialog.InitWords(0, ["ZIRKIL"], 0));
        Game.WaitUntil(() => Game.Shows("a made-up word"));

        // Single also demands that just one request was sent, and the split drops the query, which
        // is not under test.
        Assert.Equal("/v4/word.json/zirkil/definitions", Assert.Single(server.Requests).Path.Split('?')[0]);
    }

    // The clock faces read 12 hours apart in both cases, but March skips an hour and leaves 11,
    // while October repeats one and makes 13. Noon lies 4 hours after the 08:00 end, so the
    // quests' wait from the start is 15 or 17 hours.
    [Theory]
    [InlineData("2026-03-28 20:00", "2026-03-29 08:00", 11)]
    [InlineData("2026-10-24 20:00", "2026-10-25 08:00", 13)]
    public void TimersCountTheRealHoursAcrossADaylightSavingChange(string start, string now, int realHours)
    {
        Game.Clock.Now = PlaytestOptions.ParseTime(start);
        Game.Returning().LaunchToHome();
        var tourney = TourneyManager.instance.TourneyInfo;
        // Starting the tourney at the test's own start makes its remaining time fall by exactly
        // the hours that pass.
        tourney.StartTime = Game.Clock.Now;

        // The quests renew at the next noon, which the change of clock brings nearer or puts further off.
        Assert.Equal(realHours + 4, Math.Round(DailyTaskManager.instance.GetRestTime().TotalHours, 2));
        Game.Clock.Now = PlaytestOptions.ParseTime(now);
        Assert.Equal(TourneyManager.TOURNEY_TIME_HOUR - realHours, Math.Round(tourney.Remaining.TotalHours, 2));
    }
}
