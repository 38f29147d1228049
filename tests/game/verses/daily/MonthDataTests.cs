/*
 * Tests how DCManager serves a month: its bundle name, its levels by day, and its cards filled
 * from the stored star total. Most card tests store a total first and then parse a small
 * tab-separated table, since the stars are shared out from that total. The remaining tests use the
 * built-in months and follow what changes when the clock, the guide or the day's stars move on.
 */
using ResFramework;
using Versewheel.Floor.Data.Constants;
using Versewheel.Verses.Daily;

namespace Versewheel.Tests.Verses.Daily;

/// <summary>The months as they are built in, on a clock that stands at 21 May 2026.</summary>
public sealed class MonthDataTests : StageTest
{
    /// <summary>
    /// Runs before each test, as xUnit builds a new instance for every case, so the bundles are
    /// ready when a month is asked for.
    /// </summary>
    public MonthDataTests() => AssetBundleManager.instance.Init();

    private static DCManager Daily => DCManager.instance;

    [Theory]
    [InlineData(3, "dc/dc_03")]
    [InlineData(12, "dc/dc_12")]
    public void EachMonthHasABundleOfItsOwn(int month, string bundle)
    {
        Assert.Equal(bundle, Daily.GetAssetBundleName(month));
        Assert.True(Daily.IsDCEnable(month));
    }

    [Fact]
    public void TheDayIsKeptWithinTheMonthsLevelsAndTheGuideComesFirst()
    {
        var first = Daily.GetLevelBean(5, 1);
        Assert.NotNull(first);
        // Days out of range are held to the ends: 0 gives the first level, and 99 the same one as
        // 31.
        Assert.Same(first, Daily.GetLevelBean(5, 0));
        Assert.Same(Daily.GetLevelBean(5, 31), Daily.GetLevelBean(5, 99));
        Assert.Contains(Daily.guideLevel!.answerWordBeans, word => word.word == "BESIDE");

        // After this call today's date gives the guide level in place of the day's own.
        Daily.CheckGuideLevel();
        Assert.Same(Daily.guideLevel, Daily.GetLevelBean(5, 21));
    }

    /// <summary>
    /// Stars fill the cards in order, here 10, 10 and 20. A total of 25 leaves 5 on the third card,
    /// which is enough to unlock it, while a card with none stays locked. The month is not
    /// collected at 9, one star short of its first full card.
    /// </summary>
    [Theory]
    [InlineData(25, new[] { 10, 10, 5 }, new[] { true, true, true }, true)]
    [InlineData(9, new[] { 9, 0, 0 }, new[] { true, false, false }, false)]
    [InlineData(0, new[] { 0, 0, 0 }, new[] { false, false, false }, false)]
    public void AMonthsTotalFillsItsCardsInOrder(int total, int[] stars, bool[] unlocked, bool collected)
    {
        Prefs.SetInt("DCMonthTotalStar2", total);
        // Extra fields are ignored, but a line with too few fields or a star count that is no
        // number is dropped, which leaves three cards.
        Daily.ParseCards(string.Join('\n',
            "2\tWinter\tdc_02_1\t10\t50\tOne\tFirst",
            "2\tWinter\tdc_02_2\t10\t100\tTwo\tSecond\textra\tfields",
            "2\tWinter\tdc_02_x\t20\t150\tShort",
            "2\tWinter\tdc_02_y\tmany\t150\tNotANumber\tSkipped",
            "2\tWinter\tdc_02_3\t20\t150\tThree\tThird"));

        var month = Daily.GetDcBen(2)!;
        Assert.Equal(stars, month.cardBeans.Select(card => card.currentStars));
        Assert.Equal(unlocked, month.cardBeans.Select(card => card.unlock));
        Assert.Equal(collected, DCInfo.instance.collectMonth.Contains(2));
        Assert.Equal("Second", month.cardBeans[1].desc);
    }

    /// <summary>
    /// Each card needs one star, so the total equals the number of full cards. The first row takes
    /// two and the second all the rest: five give a title, then 2, then 3. With no full card there
    /// is not even a title.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "title 1")]
    [InlineData(4, "title 2 2")]
    [InlineData(5, "title 2 3")]
    public void TheCollectionGivesAMonthATitleAndItsFullCardsTwoAndTheRest(int total, string rows)
    {
        Prefs.SetInt("DCMonthTotalStar2", total);
        Daily.ParseCards(string.Join(
            '\n', Enumerable.Range(1, 5).Select(card => $"2\tWinter\tdc_02_{card}\t1\t50\tCard\tWords")));

        // A month whose bundle is missing gives no rows.
        var shown = DCCardCollectList.RowsOf([13, 2])
            .Select(row => row is DCCardCollectBean cards ? $"{cards.cardBeans.Count}" : "title");
        Assert.Equal(rows, string.Join(' ', shown));
    }

    [Fact]
    public void AMonthReadByTheCollectionServesItsOwnLevelsOnceItIsCurrent()
    {
        var may = Daily.GetLevelBean(5, 1);
        // Loading June makes its cards available, but levels still come from May until the clock
        // has moved and RefreshData has run.
        Daily.Load(6);
        Assert.NotNull(Daily.GetDcBen(6));
        Assert.Same(may, Daily.GetLevelBean(6, 1));

        WallClock.Now = new DateTime(2026, 6, 1, 8, 0, 0);
        Daily.RefreshData();
        Assert.Equal(6, Daily.currentMonth);
        Assert.NotSame(may, Daily.GetLevelBean(6, 1));
        Assert.NotEqual(may!.Letters, Daily.GetLevelBean(6, 1)!.Letters);
    }

    [Fact]
    public void LeftoverStarsFillCardsOnlyUpToTheStoredTotal()
    {
        Prefs.SetString(Const.PrefsKey.DC_TODAY_PROGRESS, "5-3-0-2-2026/05/21");
        // The day holds 3 stars but the month's total is not stored yet, so the cards get nothing.
        var may = Daily.GetDcBen(5)!;
        Assert.Equal(0, may.cardBeans[0].currentStars);

        // Read before the total took the day's stars, the cards take them now; once they hold them, never again.
        Prefs.SetInt("DCMonthTotalStar5", 3);
        Daily.ClaimStar(5);
        Assert.Equal((3, 0), (may.cardBeans[0].currentStars, DCProgressRecord.instance.todayStarCount));

        // The day's stars are put back without raising the total of 3. The card already holds that
        // many, so a second claim must add none.
        DCProgressRecord.instance.todayStarCount = 3;
        Daily.ClaimStar(5);
        Assert.Equal(3, may.cardBeans[0].currentStars);
    }
}
