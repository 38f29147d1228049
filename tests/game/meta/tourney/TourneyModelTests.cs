/*
 * Checks when a tourney starts, ends, hides and is handed over, and how its record is stored and
 * read. A test launches the game on chosen days, changes the clock, the score or the record, then
 * lets a launch or a call on the manager move the state on. Manager, rivals, profile and Prefs
 * share that state, so a change that must outlive a launch is saved first. Outcomes are read from
 * memory and from the stored record, since the two can differ.
 */
using System.Globalization;
using Pendix2.Config;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Meta.Config;
using Versewheel.Meta.Tourney;
using Versewheel.Meta.Tourney.Rivals;
using Versewheel.Playtest.Driving;
using static Versewheel.Meta.Tourney.TourneyInfo;

namespace Versewheel.Tests.Meta.Tourney;

public sealed class TourneyModelTests : GameTest
{
    private static TourneyManager Tourney => TourneyManager.instance;

    private static Profile Player => ProfileManager.instance.Profile;

    /// <summary>
    /// Skipped days count too: {3} starts a tourney without day 2, while {2, 4} has missed day 3
    /// and stays hidden until day 6.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2 }, TourneyStatus.Locked)]
    [InlineData(new[] { 2, 3 }, TourneyStatus.Starting)]
    [InlineData(new[] { 3 }, TourneyStatus.Starting)]
    [InlineData(new[] { 2, 4 }, TourneyStatus.Hide)]
    [InlineData(new[] { 2, 4, 5 }, TourneyStatus.Hide)]
    [InlineData(new[] { 2, 4, 6 }, TourneyStatus.Starting)]
    public void DayTwoAnnouncesTheTourneyAndAThirdDayComeToStartsIt(int[] days, TourneyStatus status)
    {
        Game.FirstDayOfPlay();
        Assert.False(Tourney.UnLockTourney(false));
        foreach (int day in days)
            Game.LaunchOnDay(day);

        Assert.Equal((status, days[^1]), (Tourney.TourneyInfo.Status, Tourney.LoginDayCount));
        // Both comparisons lean on the declared order of the statuses: with false the call accepts
        // what lies above Hide, with true only what lies above Restart.
        Assert.Equal(
            (status > TourneyStatus.Hide, status > TourneyStatus.Restart),
            (Tourney.UnLockTourney(false), Tourney.UnLockTourney(true)));
        Assert.Equal(status == TourneyStatus.Starting, AIManager.instance.HasAI());
    }

    [Fact]
    public void ANewTourneyDrawsAHundredRivalsInThreeStylesOfNameAndUsesEachStartRankOnce()
    {
        Game.FirstDayOfPlay().LaunchOnDay(3);

        // The top 101 is the player and the hundred rivals, and the filter drops the player. Ids
        // are strings, so they are sorted as numbers; otherwise "10" would come before "2" and the
        // slices below would mix the name styles.
        var rivals = AIManager.instance.GetTop(101).OfType<Robot>().OrderBy(rival => rival.Id.ToInt()).ToList();
        Assert.Equal(Enumerable.Range(0, 100).Select(index => $"{index}"), rivals.Select(rival => rival.Id));
        Assert.Equal(101, Tourney.PlayerRank);
        Assert.All(rivals[..20], rival => Assert.Matches(@"^\S+ \S+$", rival.Name));
        Assert.All(rivals[20..40], rival => Assert.DoesNotContain(' ', rival.Name));
        Assert.All(rivals[40..], rival => Assert.EndsWith(".", rival.Name));
        Assert.Equal(100, rivals.Select(rival => rival.Name).Distinct().Count());
        Assert.All(
            rivals, rival => Assert.Equal(rival.Name, Prefs.GetString(Robot.KeyOf(rival.Id.ToInt())).Split('|')[0]));

        var groups = ConfigTable.Load<RankGroupWarpBean>(AIManager.RANK_CONFIG_PATH, AIManager.RANK_CONFIG_GROUP)
            .RankgroupArray;
        var starts = ConfigTable.Load<RankscoreStartWarpBean>(AIManager.RANK_CONFIG_PATH, AIManager.RANK_CONFIG_START)
            .RankscorestartArray;
        foreach (var group in groups)
        {
            // Single throws if a group has no start row or more than one.
            var start = starts.Single(row => row.RankGroupId == group.Id).StartScore;
            // Rank bounds are inclusive, and an upper one may lie beyond the hundred rivals, hence
            // the cap. Ranks 11 to 20 would give 20 - 11 + 1 = 10 members.
            int members = (int)Math.Min(group.Rank[1], 100) - (int)group.Rank[0] + 1;
            Assert.Equal(members, rivals.Count(rival => rival.Score >= start[0] && rival.Score <= start[1]));
        }
    }

    /// <summary>
    /// Each limit belongs to the later state: exactly 24 hours is Finished and exactly 26 is
    /// Rewards. A start 0.01 hours, or 36 seconds, ahead of the clock hides the tourney.
    /// </summary>
    [Theory]
    [InlineData(23.99, TourneyStatus.Starting, TourneyStatus.Starting)]
    [InlineData(24, TourneyStatus.Finished, TourneyStatus.Starting)]
    [InlineData(25.99, TourneyStatus.Finished, TourneyStatus.Starting)]
    [InlineData(26, TourneyStatus.Rewards, TourneyStatus.Rewards)]
    [InlineData(-0.01, TourneyStatus.Hide, TourneyStatus.Hide)]
    public void TheRunEndsAfterADayItsRewardComesTwoHoursLaterAndAClockSetBackHidesIt(
        double hours, TourneyStatus status, TourneyStatus stored)
    {
        Game.FirstDayOfPlay().LaunchOnDay(3);
        // This score puts the player first, which is worth 500, so a balanced reward can be told
        // from the 40 recorded below.
        Player.Score = 100_000;
        AIManager.instance.AddScore(0, 1);
        var info = Tourney.TourneyInfo;
        (info.StartTime, info.Reward) = (Game.Clock.Now.AddHours(-hours), 40);
        info.OnSaveInfo();

        Tourney.RefreshStatus();
        Assert.Equal(status, info.Status);
        // Finished is held in memory only; the stored record goes on saying Starting until the
        // reward is due.
        Assert.Equal(stored, new TourneyInfo(Prefs.GetString(Const.PrefsKey.TOURNEY_INFO)).Status);
        Assert.Equal(status switch { TourneyStatus.Starting => 40, TourneyStatus.Hide => 0, _ => 500 }, info.Reward);
    }

    [Fact]
    public void ARecordReadsBackToTheSecondAndOneWrittenInTheDevicesCultureReadsToo()
    {
        Game.LaunchEmpty();
        // The fields are rank, reward, status, start and finish, parted by bars, with the month
        // first in the dates.
        var info = new TourneyInfo("3|120|4|05/21/2026 09:14:03|01/01/0001 00:00:00");
        Assert.Equal((3, 120, TourneyStatus.Starting), (info.Rank, info.Reward, info.Status));
        Assert.Equal((new DateTime(2026, 5, 21, 9, 14, 3), DateTime.MinValue), (info.StartTime, info.FinishTime));
        Assert.Equal(info.ToString(), new TourneyInfo(info.ToString()).ToString());

        var culture = CultureInfo.CurrentCulture;
        // In this culture the interpolated start is written day first, so a reader that knew only
        // the month-first form would stumble over a month 21.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal(info.StartTime, new TourneyInfo($"3|120|4|{info.StartTime}|").StartTime);
        }
        finally
        {
            // Restored even when the assertion throws, or whatever runs next in this context would
            // go on formatting the German way.
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(
            (0, TourneyStatus.Idle, DateTime.MinValue),
            (new TourneyInfo("x|y|9").Rank, new TourneyInfo("x|y|9").Status, new TourneyInfo("").StartTime));
    }

    // The roll stored its tourney as waiting for its rivals; a last record never handed over is none.
    [Fact]
    public void ATourneyRolledByAStartThatEndedBeforeLoadingDidStartsAtTheNextWithTheRollsTime()
    {
        Game.FirstDayOfPlay().LaunchOnDay(3);
        var rolled = Game.Clock.Now.Date.AddHours(8);
        // Written invariantly, because the stored dates are month first whatever culture the test
        // runs in.
        Game.Seed(
            (Const.PrefsKey.TOURNEY_INFO, FormattableString.Invariant($"0|0|3|{rolled}|{DateTime.MinValue}")),
            (Const.PrefsKey.TOURNEY_INFO_LAST,
                FormattableString.Invariant($"5|40|4|{rolled.AddDays(-3)}|{DateTime.MinValue}")));
        Game.LaunchOnDay(3, hours: 1);

        Assert.Equal((TourneyStatus.Starting, rolled), (Tourney.TourneyInfo.Status, Tourney.TourneyInfo.StartTime));
        Assert.Equal(TourneyStatus.Starting, new TourneyInfo(Prefs.GetString(Const.PrefsKey.TOURNEY_INFO)).Status);
        // Last of 101 shows that this launch made the hundred rivals which the roll had still been
        // waiting for.
        Assert.Equal(101, Tourney.PlayerRank);
        Assert.Null(Tourney.LastTourneyInfo);
    }

    [Theory]
    [InlineData(0, "-")]
    [InlineData(1, "#1")]
    [InlineData(50, "#50")]
    [InlineData(51, "-")]
    public void OnlyTheTopFiftyShowARank(int rank, string shown)
    {
        Game.LaunchEmpty();
        Assert.Equal(shown, new TourneyInfo($"{rank}|0|6||").ShowRankString);
    }

    // A tourney left unclaimed over a roll keeps its own final rank; an older one is never given the rank of another.
    [Theory]
    [InlineData(TourneyStatus.Starting, 1, 500)]
    [InlineData(TourneyStatus.Hide, 45, 40)]
    public void ARollWithTheGameOpenBalancesOnlyTheTourneyItHandsOver(TourneyStatus current, int rank, int reward)
    {
        Game.FirstDayOfPlay().LaunchOnDay(3);
        Player.Score = 100_000;
        // The second case launches again and must find the score.
        Player.Save();
        AIManager.instance.AddScore(0, 1);
        if (current != TourneyStatus.Starting)
        {
            // Collected in the run in which the roll comes, so that its rivals are still held.
            Tourney.TourneyInfo.Status = TourneyStatus.Rewards;
            Tourney.TourneyInfo.OnSaveInfo();
            Prefs.SetString(Const.PrefsKey.TOURNEY_INFO_LAST, "45|40|6|05/18/2026 09:00:00|01/01/0001 00:00:00");
            Game.LaunchOnDay(5);
            // Set after the launch, so the roll below meets a hidden tourney while its rivals
            // still rank the player first.
            Tourney.TourneyInfo.Status = current;
        }

        Assert.Equal(1, Tourney.PlayerRank);

        // Day 3 plus three and day 5 plus one both land a minute past midnight of day 6, when a
        // tourney is due. The roll then happens inside the next call, without a launch.
        Game.Clock.Now = Game.Clock.Now.Date.AddDays(current == TourneyStatus.Starting ? 3 : 1).AddMinutes(1);
        Assert.True(Tourney.UnLockTourney(false));

        // The running tourney is ranked and handed over as 1 and 500. The hidden one is not handed
        // over, so the older record must keep its 45 and 40 although the player stands first.
        Assert.Equal(
            (rank, reward, TourneyStatus.Rewards),
            (Tourney.LastTourneyInfo!.Rank, Tourney.LastTourneyInfo.Reward, Tourney.LastTourneyInfo.Status));
        Assert.StartsWith($"{rank}|{reward}|6|", Prefs.GetString(Const.PrefsKey.TOURNEY_INFO_LAST));
        Assert.Equal(
            (0, 0, 0f, TourneyStatus.Starting),
            (Tourney.TourneyInfo.Rank, Player.LevelCount, Player.Score, Tourney.TourneyInfo.Status));
        Assert.Equal(101, Tourney.PlayerRank);
    }

    // A rank once recorded is the one the player was shown; one never recorded can be had only from the stored rivals,
    // which the new tourney deletes.
    [Theory]
    [InlineData(7, 150, 0, 7, 150)]
    [InlineData(0, 0, 100_000, 1, 500)]
    public void ARollAtStartUpKeepsTheUnclaimedTourneysRecordedRankOrElseRanksItAmongItsStoredRivals(
        int recordedRank, int recordedReward, float score, int rank, int reward)
    {
        Game.FirstDayOfPlay().LaunchOnDay(3);
        (Tourney.TourneyInfo.Rank, Tourney.TourneyInfo.Reward) = (recordedRank, recordedReward);
        Tourney.TourneyInfo.OnSaveInfo();
        // In the first case a score of 0 would rank the player behind the rivals, so a 7 that
        // survives was kept and not worked out again.
        Player.Score = score;
        Player.Save();
        Game.LaunchOnDay(6);

        Assert.Equal(
            (rank, reward, TourneyStatus.Rewards),
            (Tourney.LastTourneyInfo!.Rank, Tourney.LastTourneyInfo.Reward, Tourney.LastTourneyInfo.Status));
        // The stored number of Rewards is 6; the balanced record must be saved, not only held in
        // memory.
        Assert.StartsWith($"{rank}|{reward}|6|", Prefs.GetString(Const.PrefsKey.TOURNEY_INFO_LAST));
        Assert.Equal((TourneyStatus.Starting, 0f), (Tourney.TourneyInfo.Status, Player.Score));
    }
}
