/*
 * Exercises the player records that PlayerDataManager exposes as static properties: logins, flags,
 * requests between screens, version updates and the pending level. Most tests write raw values
 * into Prefs or set a property, call Restart so that the answer must come from storage, and then
 * read the records again. LogInAfter combines a restart, a clock step and a login, while Store
 * lets one theory write values of several types. Stored key names and formats are written out
 * literally, so changing one in the game breaks the test that guards existing saves.
 */
using System.Reflection;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Meta.Tourney;
using static Versewheel.Floor.Records.PlayerDataManager;

namespace Versewheel.Tests.Floor.Records;

public sealed class RecordTests : StageTest
{
    [Fact]
    public void LoginsAreCountedByStartAndByCalendarDay()
    {
        timeInfo.UpdateLoginTime();
        Assert.True(timeInfo is { isFirstLogin: true, isTodayFirstLogin: true, isFirstDay: true, isIn7Day: true });

        // Fourteen hours stay within the first calendar day and the fifteenth enters the next,
        // which holds only if the test clock starts between 9:00 and 10:00.
        LogInAfter(TimeSpan.FromHours(14));
        Assert.True(timeInfo is { isFirstLogin: false, isTodayFirstLogin: false, isFirstDay: true });
        Assert.Equal((1, 2), (timeInfo.loginDayCount, timeInfo.loginCount));

        LogInAfter(TimeSpan.FromHours(1));
        Assert.True(timeInfo is { isTodayFirstLogin: true, isFirstDay: false, loginDayCount: 2, loginCount: 3 });

        // 14 h + 1 h + (7 days - 15 h) is exactly seven days after the first login, which still
        // counts as inside; one second more does not.
        LogInAfter(TimeSpan.FromDays(7) - TimeSpan.FromHours(15));
        Assert.True(timeInfo.isIn7Day);
        LogInAfter(TimeSpan.FromSeconds(1));
        Assert.False(timeInfo.isIn7Day);
    }

    [Fact]
    public void AFirstLoginOnABareStageStartsTheTourneyDay()
    {
        // Nothing here touches the tourney before the login, so the login itself must start its
        // day count.
        timeInfo.UpdateLoginTime();

        Assert.Equal(1, TourneyManager.instance.LoginDayCount);
        Assert.True(DateUtil.IsToday(TourneyManager.instance.LastLoginTime));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void TheFourthLoginDayIsReportedOnlyWithinTheFirstWeek(int daysApart, int reports)
    {
        timeInfo.UpdateLoginTime();
        // The first login is day one, so the third pass makes the fourth login day. At two days
        // apart that is six days in and reported; at three it is nine and too late. The fourth
        // pass must not add a second report.
        for (int day = 0; day < 4; day++)
            LogInAfter(TimeSpan.FromDays(daysApart));

        Assert.Equal(reports, Services.Analytics().Count(line => line == "act_user_marketing user_active null"));
    }

    [Fact]
    public void AFlagIsTrueOnlyForExactlyOneAndDefaultsHoldWhenItIsMissing()
    {
        // A stored 2 is neither 0 nor 1 and must read as false, although a missing sound flag
        // would read as true.
        Prefs.SetInt("IsSoundOn", 2);
        Assert.True(settingInfo is { isSoundOn: false, isMusicOn: true, isCCPAAccepted: false });
        Assert.True(guideInfo is { showCardGuide: true, showLevelGuide: true, showLevelDoveGuide: true });
        Assert.True(guideInfo is { showLevelCardGuideCount: 2, showFingerGuide: false });

        guideInfo.showFingerGuide = guideInfo.ShowEnvelopCardGuide = true;
        Restart();

        // Both flags are stored as 1, yet only showFingerGuide reads back as true after the
        // restart, so the two must not be handled alike.
        Assert.Equal((1, 1), (Prefs.GetInt("finger_guide_show"), Prefs.GetInt("envelopcardguide")));
        Assert.True(guideInfo is { showFingerGuide: true, ShowEnvelopCardGuide: false });
    }

    [Fact]
    public void RequestsBetweenScreensAreReadOnce()
    {
        statusInfo.selectedThemeId = 3;
        statusInfo.backToCurrentLevel = true;

        // Reading uses the request up: the first read gives 3 and true, the next gives the empty
        // values -1 and false. An extra read anywhere, even for logging, would lose the request.
        Assert.Equal((3, true), (statusInfo.selectedThemeId, statusInfo.backToCurrentLevel));
        Assert.Equal((-1, false), (statusInfo.selectedThemeId, statusInfo.backToCurrentLevel));
    }

    [Theory]
    [InlineData("", "D", "", true, false, false)]
    [InlineData("1.4.0", "", "", false, false, true)]
    [InlineData("1.4.0", "D", "C", false, true, true)]
    [InlineData("1.2.9", "D", "", false, true, true)]
    [InlineData("1.6.0", "", "", false, false, false)]
    public void AnUpdateRecordsItsVersionAndSettlesTheOldPlan(
        string last, string test, string plan, bool skipsQuestGuide, bool movesProgress, bool rollsTourneyDay)
    {
        // Init compares this stored version with the running one, so everything must be seeded
        // before the call. From 1.4.0, test value D ends as plan C and moves progress, whereas an
        // empty test value moves nothing. From 1.2.9, D also moves progress but leaves the plan
        // empty.
        Prefs.SetString("app_version", last);
        Prefs.SetString("pre1.5.0test", test);
        Prefs.SetInt("unlock_theme_index", 1);
        Prefs.SetString("FirstLoginTime", DateUtil.GetDateString(WallClock.Now.AddDays(-3)));

        versionInfo.Init();

        Assert.Equal((Device.AppVersion, plan), (Prefs.GetString("app_version"), Prefs.GetString("themelevel")));
        Assert.Equal(skipsQuestGuide, guideInfo.showDailyQuestGuide);
        Assert.Equal(movesProgress, statusInfo.oldLevelIndex > 0);
        Assert.Equal(rollsTourneyDay, DateUtil.IsToday(TourneyManager.instance.LastLoginTime));
    }

    [Theory]
    [InlineData("-1--1--1", -1, -1, -1)]
    [InlineData("3-12-4", 3, 12, 4)]
    [InlineData("a-2-3", -1, 2, 3)]
    [InlineData("1-2", 0, 0, 0)]
    [InlineData("1-2-3-4", 0, 0, 0)]
    public void ThePendingLevelKeepsTheSignOfEachField(string stored, int theme, int envelope, int level)
    {
        // The dash is both separator and minus sign, so "-1--1--1" must give three times -1. An
        // unreadable field becomes -1 on its own, as in "a-2-3", but a wrong number of fields
        // makes all three 0.
        Prefs.SetString("uncompleted_level_id", stored);
        Assert.Equal((theme, envelope, level), bibleInfo.uncompletedLevel);

        // Writing the fields in reverse order makes "3-12-4" come back as 4, 12, 3, which shows
        // that the new value was stored.
        bibleInfo.uncompletedLevel = (level, envelope, theme);
        Restart();
        Assert.Equal((level, envelope, theme), bibleInfo.uncompletedLevel);
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    [InlineData(-1e30f)]
    [InlineData("9999-12-31 23:59:59")]
    [InlineData("0001-01-01 00:00:00")]
    [InlineData(",-,|{0")]
    public void EveryRecordWorksWhateverIsStored(object garbage)
    {
        // Reflection picks up new keys without a change here, but each public field of the class
        // must be a constant, because GetRawConstantValue throws for others.
        string[] keys = [.. typeof(Const.PrefsKey).GetFields().Select(key => $"{key.GetRawConstantValue()}")];
        // Adding a number to a string appends it, so a key "x" is filled as x, x0, x1 and x4,
        // which also covers values stored per index.
        foreach (string key in keys.SelectMany(key => new[] { key, key + 0, key + 1, key + 4 }))
            Store(key, garbage);

        timeInfo.UpdateLoginTime();
        foreach (var record in typeof(PlayerDataManager).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            // A getter that throws fails the test here, so each public property of each record is
            // read at least once on bad data.
            foreach (var property in record.PropertyType.GetProperties())
                property.GetValue(record.GetValue(null));
        }

        expectRewardPool.Clean();
        coinInfo.GainCoins(50);
        proposInfo.AddCostHalveTime(EPropType.Hint, 30);
        extraInfo.AddWord("LAMB");

        // With int.MaxValue stored, the gain of 50 must not wrap round to a negative balance, and
        // with int.MinValue the old debt must not swallow it.
        Assert.True(coinInfo.coin >= 50 && extraInfo.extraCurrentCount > 0 && timeInfo.loginCount > 0);
        Assert.Equal(50, proposInfo.GetCoinCost(EPropType.Hint));
        Assert.InRange(extraInfo.extraTargetCount, 5, 25);
    }

    private static void Store(string key, object value)
    {
        // The runtime type of the value selects the Prefs setter; anything but an int, float or
        // string fails at the cast.
        if (value is int number)
            Prefs.SetInt(key, number);
        else if (value is float amount)
            Prefs.SetFloat(key, amount);
        else
            Prefs.SetString(key, (string)value);
    }

    private void LogInAfter(TimeSpan absence)
    {
        // Restarting before the login makes the counts depend on what was saved and not on records
        // still in memory.
        Restart();
        WallClock.Now += absence;
        timeInfo.UpdateLoginTime();
    }
}
