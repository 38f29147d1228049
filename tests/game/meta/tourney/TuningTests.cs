/*
 * Plays a day of perfect levels against newly made rivals and checks how many it takes to reach
 * the top fifty, the top ten and first place. The level scores are worked out once; each trial
 * then resets the player, replaces the rivals and adds level after level. Medians over the trials
 * are judged, so that one lucky or unlucky set of rivals does not decide.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Records;
using Versewheel.Meta.Tourney.Rivals;
using Versewheel.Playtest.Driving;

namespace Versewheel.Tests.Meta.Tourney;

public sealed class TuningTests : GameTest
{
    private const int Trials = 30;

    // A day of levels from where a player stands on the third day or so, each passed without a wrong word.
    [Theory]
    [InlineData(30)]
    [InlineData(15)]
    [InlineData(60)]
    public void AboutFiveLevelsReachTheTopFiftyFifteenTheTopTenAndThirtyCanWin(int frontier)
    {
        Game.Returning().LaunchToHome();
        // Sixty levels from the frontier on: for 30 the ids run from 29 to 88, which are levels 30
        // to 89.
        int[] points =
            [.. Enumerable.Range(frontier - 1, 60).Select(id => PerfectScore(Shortcuts.LevelNumbered(id + 1)))];
        var (top50, top10, first) = (new List<int>(), new List<int>(), new List<int>());
        for (int trial = 0; trial < Trials; trial++)
        {
            var player = ProfileManager.instance.Profile;
            (player.Score, player.LevelCount) = (0, 0);
            AIManager.instance.Clean();
            Assert.True(AIManager.instance.InitAI());
            AIManager.instance.RegisterPlayer(player);
            int? reach50 = null, reach10 = null, reach1 = null;
            foreach (int score in points)
            {
                player.Score += score;
                player.LevelCount++;
                AIManager.instance.AddScore(score, player.LevelCount);
                int rank = AIManager.instance.GetPlayerRank(player);
                // Assigned only while still null, so the first level count to reach the rank
                // stays.
                reach50 ??= rank <= 50 ? player.LevelCount : null;
                reach10 ??= rank <= 10 ? player.LevelCount : null;
                reach1 ??= rank == 1 ? player.LevelCount : null;

                // The top fifty and the top ten were reached by the first place at the latest.
                if (reach1 is not null)
                    break;
            }

            // 99 marks a rank not reached in sixty levels; it sorts last and lies outside each
            // range below.
            top50.Add(reach50 ?? 99);
            top10.Add(reach10 ?? 99);
            first.Add(reach1 ?? 99);
        }

        Assert.InRange(Median(top50), 4, 7);
        Assert.InRange(Median(top10), 12, 18);
        Assert.InRange(Median(first), 25, 36);
    }

    /// <summary>
    /// Of thirty sorted values this takes index 15, the upper of the middle two.
    /// </summary>
    private static int Median(List<int> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>
    /// Grid and bonus words score as one run that rises to 6, and each verse word scores 6. Eight
    /// of the former and five of the latter give 33 + 30 = 63.
    /// </summary>
    private static int PerfectScore(LevelBean level)
    {
        int grid = (level.AnswerTexts?.Length ?? 0) + (level.BonusTexts?.Length ?? 0);
        int verse = level.BibleTexts?.Length ?? 0;
        return Enumerable.Range(1, grid).Sum(run => Math.Min(6, run)) + (6 * verse);
    }
}
