/*
 * Exercises the badge rules through AchievementManager: counting, completion, resets, daily quotas
 * and stored records. Tests swap in a small table with UseTable, raise events on the manager and
 * compare its records with the preferences, where progress is kept under the badge's name. The
 * manager, its queue of badges to announce and the game clock are shared state, so a table has to
 * be loaded before the events meant for it. The last two tests use the game's own configuration
 * instead.
 */
using Pendix2.Config;
using Versewheel.Floor.Res;
using Versewheel.Meta.Badges;
using Versewheel.Meta.Config;
using Versewheel.Playtest.Driving;
using EType = Versewheel.Meta.Badges.AchievementEvent.EType;

namespace Versewheel.Tests.Meta;

public sealed class AchievementTests : GameTest
{
    public AchievementTests() => Game.Returning().LaunchToHome();

    private static AchievementManager Badges => AchievementManager.instance;

    /// <summary>
    /// A limit of 0 means the badge has no daily quota. Other test classes build their rows here
    /// too.
    /// </summary>
    internal static AchievementBean Row(string name, EType type, uint count, uint limit = 0) => new()
    {
        Name = name,
        ImageId = "ui_badges_word_1",
        BorderId = { "ui_badges_border_1", "ui_badges_crown_1" },
        Color = "#8a4a22",
        CompleteDesc = $"Reach {count}",
        Type = (uint)type,
        Count = count,
        Limit = limit,
        Inspiration = "Well done.",
    };

    /// <summary>
    /// The queue is emptied before loading, so badges finished under an earlier table cannot show
    /// up in a later assertion. Loading also applies the missed-day check, which lets a second call
    /// act as the next start.
    /// </summary>
    internal static void UseTable(params AchievementBean[] rows)
    {
        Badges.OpenDialogBeans.Clear();
        Badges.Load([.. rows]);
    }

    private static int Progress(string name) => Badges.GetInfo(name).Progress;

    [Fact]
    public void ABadgeCompletesOnlyAtItsExactTargetAndStaysCompleteThroughResets()
    {
        // Stored ahead of the table, so that Over begins at 7, already past its target of 5.
        Prefs.SetString("Over", "7|False|False|1/1/0001 12:00:00 AM|1/1/0001 12:00:00 AM|False");
        UseTable(
            Row("Never", EType.Outstanding, 0), Row("Over", EType.Outstanding, 5), Row("Two", EType.Outstanding, 2));

        Badges.OnComboEvent(clean: false);
        Badges.OnComboEvent(clean: false);
        // Two combos take Never from 0 to 2, Over from 7 to 9 and Two from 0 to 2. Only Two lands
        // exactly on its target; Never's target of 0 is already behind it after the first event.
        Assert.Equal(
            [(2, false), (9, false), (2, true)],
            Badges.GetAll().Select(row => (Progress(row.Name), Badges.GetInfo(row.Name).IsComplete)));
        Assert.Equal(["Two"], Badges.OpenDialogBeans.Select(row => row.Name));

        // A clean event sets unfinished counts back to 0, while the finished badge keeps its 2.
        Badges.OnComboEvent(clean: true);
        Assert.Equal([0, 0, 2], Badges.GetAll().Select(row => Progress(row.Name)));
        Assert.StartsWith("0|False|False|", Prefs.GetString("Over"));
        Assert.True(Badges.HasNewAchieve());
    }

    [Fact]
    public void ARecordIsStoredAsSixPartsAndAShortOneReadsAsTheDefaults()
    {
        var record = new AchievementInfo("4|True|False|1/1/0001 12:00:00 AM|5/21/2026 9:30:00 AM|True");
        Assert.Equal(
            (4, true, false, true, new DateTime(2026, 5, 21, 9, 30, 0)),
            (record.Progress, record.IsComplete, record.IsNew, record.ShowAni, record.CompleteTime));
        Assert.Equal(6, record.ToString().Split('|').Length);
        Assert.Equal(record.ToString(), new AchievementInfo(record.ToString()).ToString());

        // With three parts instead of six nothing is taken over, not even the readable 4 and True.
        var broken = new AchievementInfo("4|True|False");
        Assert.Equal((0, false, default(DateTime)), (broken.Progress, broken.IsComplete, broken.CompleteTime));
    }

    [Fact]
    public void ADailyQuotaCreditsOneDayADayAndWhatFollowsCountsTowardsTomorrow()
    {
        UseTable(
            Row("Daily", EType.BibleWordInTime, 3, limit: 3),
            Row("Longer", EType.BibleWordInTime, 5),
            Row("Words", EType.BibleWord, 50));
        for (int i = 0; i < 5; i++)
            Badges.OnBibleWordEvent(null!);
        // The first three words fill Daily's quota and credit one day. The other two stay in its
        // today count, and Words counts all five. Longer has no limit of its own, yet it also
        // gains just the one day.
        Assert.Equal(
            (1, 1, 5, 2),
            (Progress("Daily"), Progress("Longer"), Progress("Words"), Prefs.GetInt("Daily_today_count")));

        // The two words left over plus this one make three, so a single word fills the second
        // day's quota and the count returns to 0.
        Game.Clock.Now = Game.Clock.Now.AddDays(1);
        Badges.OnBibleWordEvent(null!);
        Assert.Equal((2, 2, 0), (Progress("Daily"), Progress("Longer"), Prefs.GetInt("Daily_today_count")));
    }

    [Fact]
    public void AMissedDayResetsTheStreakAtTheNextStart()
    {
        UseTable(Row("Daily", EType.ShareCardInTime, 3, limit: 1));
        Badges.OnShareCard();
        Assert.Equal(1, Progress("Daily"));

        // Two days on, a whole day has passed without a share, which breaks the streak once the
        // table is loaded again.
        Game.Clock.Now = Game.Clock.Now.AddDays(2);
        UseTable(Row("Daily", EType.ShareCardInTime, 3, limit: 1));
        Assert.Equal((0, 0), (Progress("Daily"), Prefs.GetInt("Daily_days")));
    }

    [Fact]
    public void UnderTheLevelPlanNoTableIsLoadedAndNothingIsCounted()
    {
        // This launch replaces the constructor's, putting the player in group 500, where even an
        // explicit LoadConfig leaves the table empty.
        Game.Returning(group: 500).LaunchToHome();
        Badges.LoadConfig();
        Badges.OnShareCard();
        Badges.OnPerfectLevelPassEvent();
        Badges.OnDailyRewardEvent(new(false));
        Assert.Equal(
            (0, false, false),
            (Badges.GetAll().Count,
                Badges.HasNewAchieve(),
                Prefs.Has("Daily Bread_today_count") || Prefs.Has("Sure Footed")));
    }

    [Fact]
    public void TheShippedTablesHaveEveryKindUniqueNamesAndOneQuotaForEachDailyKind()
    {
        foreach (string name in (string[])[AchievementManager.CONFIG_NAME, AchievementManager.CONFIG_TEST_NAME])
        {
            var rows = ConfigTable.Load<AchievementWarpBean>(AchievementManager.CONFIG_PATH, name).AchievementArray;
            // Sorting the distinct types and comparing them with the enum proves that no kind is
            // missing and no unknown number is used.
            Assert.Equal(
                Enum.GetValues<EType>().Select(type => (uint)type), rows.Select(row => row.Type).Distinct().Order());
            Assert.Equal(rows.Count, rows.Select(row => row.Name).Distinct().Count());
            // The sequence is compared without Distinct, so a second quota row for kind 11 or 12
            // would fail here.
            Assert.Equal([11u, 12u], rows.Where(row => row.Limit > 0).Select(row => row.Type));
            Assert.All(rows, row => Assert.NotNull(SpriteManager.instance.GetBadgesSprite(row.ImageId)));
        }
    }
}
