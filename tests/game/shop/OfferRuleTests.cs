/*
 * Tests the rules of timed packs directly on a catalogue built from JSON, without playing the
 * game. A pack moves from NotStart to Starting when OnShow is called, to Expired when its window
 * ends, and back to NotStart if it has a cooldown that runs out. The tests set the clock, wallet,
 * login day and ad counts by hand and then ask for the status or the pushed offer. State is kept
 * in the preferences, so a second catalogue made from the same JSON continues where the first
 * stopped.
 */
using Versewheel.Floor.Records;
using Versewheel.Shop.Packs;
using Status = Versewheel.Shop.Packs.IAPGiftBean.Status;

namespace Versewheel.Tests.Shop;

public sealed class OfferRuleTests : PackTest
{
    [Fact]
    public void AWindowLastsItsHoursAndEndsWhenTheClockGoesBack()
    {
        var gift = Only(Catalogue($$"""{"gift":[{{Pack("gift", 3, more: ",\"showHour\":24")}}]}"""), "gift");
        Now = new DateTime(2026, 5, 21, 10, 0, 0);
        Assert.Equal(Status.NotStart, gift.GetStatus());

        gift.OnShow();
        // One second short of 24 hours the window is still open; at exactly 24 hours it has
        // expired and the remaining time is zero, not negative.
        Now = Now.AddDays(1).AddSeconds(-1);
        Assert.Equal(Status.Starting, gift.GetStatus());
        Now = Now.AddSeconds(1);
        Assert.Equal((Status.Expired, TimeSpan.Zero), (gift.GetStatus(), gift.ContinueShowTime()));

        var again = Only(Catalogue($$"""{"gift":[{{Pack("gift", 3, more: ",\"showHour\":24")}}]}"""), "gift");
        // One hour before the stored start of 10:00. A clock set back ends the window instead of
        // lengthening it.
        Now = new DateTime(2026, 5, 21, 9, 0, 0);
        Assert.Equal(Status.Expired, again.GetStatus());
    }

    [Fact]
    public void AnOfferCoolsDownAfterItsWindowAndThenStartsAfresh()
    {
        var offer = Only(
            Catalogue($$"""{"offers":[{{Pack("offer", 5, more: ",\"showHour\":24,\"cdHour\":72")}}]}"""), "offer");
        Assert.True(offer.ShouldShowInGame(false));
        offer.OnShow();
        Assert.Equal((Status.Starting, false), (offer.GetStatus(), offer.isShouldShowInGame));

        var shown = Now;
        // The 72 hours run from the moment of showing, not from the end of the 24-hour window. One
        // second before they are over the offer is still Expired, and at 72 hours exactly it may
        // be shown again.
        Now = shown.AddHours(72).AddSeconds(-1);
        Assert.Equal((Status.Expired, false), (offer.GetStatus(), offer.ShouldShowInGame(false)));
        Now = shown.AddHours(72);
        Assert.Equal((Status.NotStart, true), (offer.GetStatus(), offer.ShouldShowInGame(false)));
    }

    // A cooldown that is over writes the fresh start whether or not the offer was ever shown.
    [Theory]
    [InlineData("offers", 5, ",\"cdHour\":72", true)]
    [InlineData("offers", 5, ",\"cdHour\":0", false)]
    [InlineData("gift", 3, ",\"cdHour\":72", false)]
    public void AStatusQueryOnANeverShownOfferWithACooldownStoresItsFreshStart(
        string list, int type, string more, bool stored)
    {
        var pack = Only(
            Catalogue($$"""{"{{list}}":[{{Pack("fresh", type, more: ",\"showHour\":24" + more)}}]}"""), "fresh");
        // The query itself does the writing, so it must come before the preferences are read. Of
        // the three cases only the offer with a positive cooldown stores anything; a zero cooldown
        // or a type 3 gift leaves both keys absent.
        Assert.Equal(Status.NotStart, pack.GetStatus());

        Assert.Equal((stored, stored), (Prefs.Has("IAPfreshST"), Prefs.Has("IAPfreshISB")));
        if (stored)
            Assert.Equal(("1970-01-01 00:00:00", 0), (Prefs.GetString("IAPfreshST"), Prefs.GetInt("IAPfreshISB", -1)));
    }

    /// <summary>
    /// Without a list, or with a null entry in it, the pack is open, but an empty list keeps it
    /// locked even at level 99. A coin lock is an upper limit, so 500 passes and 501 fails; a level
    /// lock is a lower limit, so 29 fails at 30. One lock that holds is enough: level 30 opens the
    /// last pack despite 9999 coins.
    /// </summary>
    [Theory]
    [InlineData("", 1, 300, true)]
    [InlineData(",\"locks\":[]", 99, 0, false)]
    [InlineData(",\"locks\":[null]", 1, 300, true)]
    [InlineData(",\"locks\":[{\"coin\":500}]", 1, 500, true)]
    [InlineData(",\"locks\":[{\"coin\":500}]", 1, 501, false)]
    [InlineData(",\"locks\":[{\"level\":30}]", 29, 0, false)]
    [InlineData(",\"locks\":[{\"level\":30},{\"coin\":100}]", 30, 9999, true)]
    public void APackIsUnlockedWhenAnyOfItsLocksHolds(string locks, int frontier, int coins, bool unlocked)
    {
        (Frontier, PlayerDataManager.coinInfo.coin) = (frontier, coins);
        var gift = Only(Catalogue($$"""{"gift":[{{Pack("gift", 3, more: locks)}}]}"""), "gift");
        Assert.Equal(unlocked, gift.IsUnLock());
    }

    [Fact]
    public void PacksWhoseNamesBeginAlikeShareTheirState()
    {
        string json = """{"gift":[{"productId":"a","name":"Summer Gift","type":3,"showHour":5},"""
            + """{"productId":"b","name":"Summer Deal","type":3,"showHour":5}]}""";
        Only(Catalogue(json), "a").OnShow();

        var again = Catalogue(json);
        Assert.Equal((Status.Starting, Status.Starting), (Only(again, "a").GetStatus(), Only(again, "b").GetStatus()));
        // The key holds only the first word of the name, so both packs read and write the same
        // entry. Renaming a pack can thus join its state to another's or cut it loose.
        Assert.NotEqual("", Prefs.GetString("IAPSummerST"));
    }

    [Fact]
    public void AnOfferIsPushedFromTheThirdLoginDayOnceADayAndNotWhileAnotherRuns()
    {
        var catalogue = Catalogue(
            $$"""{"offers":[{{Pack("old", 5, more: ",\"showHour\":24")}},"""
            + $$"""{{Pack("new", 5, more: ",\"showHour\":24")}}]}""");
        PlayerDataManager.timeInfo.loginDayCount = 2;
        Assert.Null(catalogue.GetIapOfferShouldShowInGame(true));

        PlayerDataManager.timeInfo.loginDayCount = 3;
        // Of two offers that are both free to run, the one listed later is pushed first.
        var pushed = Only(catalogue, "new");
        Assert.Same(pushed, catalogue.GetIapOfferShouldShowInGame(true));
        pushed.OnShow();
        catalogue.IapOfferTodayShow(true);
        Assert.Null(catalogue.GetIapOfferShouldShowInGame(true));

        // Clearing the mark for today separates the two rules: the push is still refused, now
        // because the window of "new" is running.
        catalogue.IapOfferTodayShow(false);
        Assert.Null(catalogue.GetIapOfferShouldShowInGame(true));
        // A day later that window has closed, and "new" has no cooldown to bring it back, so the
        // turn passes to "old".
        Now = Now.AddDays(1);
        Assert.Same(Only(catalogue, "old"), catalogue.GetIapOfferShouldShowInGame(true));
    }

    [Fact]
    public void ASpecialOfferIsPushedWhenUnlockedAndOnceMoreOnALaterDayWithAnInterstitial()
    {
        var special = Only(Catalogue($$"""{"special":[{{Pack("special", 4, more: ",\"showHour\":6")}}]}"""), "special");
        // The special offer unlocks at the third interstitial; two are not enough.
        PlayerDataManager.adInfo.interstitialCount = 2;
        Assert.False(special.ShouldShowInGame(false));

        PlayerDataManager.adInfo.interstitialCount = 3;
        Assert.True(special.ShouldShowInGame(false));
        special.OnShow();
        PlayerDataManager.statusInfo.interstitialAdsCount = 1;
        Assert.False(special.ShouldShowInGame(false));

        Now = Now.AddDays(1);
        // A later day alone does not bring the offer back. It also takes an interstitial counted
        // in statusInfo, and on the day of the first showing even that did not help.
        PlayerDataManager.statusInfo.interstitialAdsCount = 0;
        Assert.False(special.ShouldShowInGame(false));
        PlayerDataManager.statusInfo.interstitialAdsCount = 1;
        Assert.True(special.ShouldShowInGame(false));

        // This is the second showing and the last: another day passes with the interstitial count
        // still at 1, and the offer stays away.
        special.OnShow();
        Now = Now.AddDays(1);
        Assert.False(special.ShouldShowInGame(false));
    }

    [Fact]
    public void TheAidOffersLevelIsForgottenWhenItsCooldownEndsAfterItWasShown()
    {
        var catalogue = Catalogue($$"""{"aidOffer":{{Pack(
            "aid", 6, more: ",\"showHour\":2,\"cdHour\":48,\"locks\":[{\"failCount\":3}]")}}}""");
        Assert.False(catalogue.ShowUnlockAidOffer());
        // Three failures satisfy the pack's only lock, which is what makes the aid offer
        // available.
        PlayerDataManager.levelInfo.failCount = 3;
        Assert.True(catalogue.ShowUnlockAidOffer());

        PlayerDataManager.shopInfo.pushAidOfferLevelId = 41;
        ((IAPGiftBean)catalogue.GetAidOffer()!).OnShow();
        // After 47 hours the two-hour window is long over but the 48-hour cooldown is not, so the
        // level is still remembered.
        Now = Now.AddHours(47);
        Assert.Equal(
            (Status.Expired, 41),
            (((IAPGiftBean)catalogue.GetAidOffer()!).GetStatus(), PlayerDataManager.shopInfo.pushAidOfferLevelId));
        Now = Now.AddHours(1);
        // The tuple is evaluated from left to right, so the level is read after the status query.
        // At 48 hours it must have been reset to -1.
        Assert.Equal(
            (Status.NotStart, -1),
            (((IAPGiftBean)catalogue.GetAidOffer()!).GetStatus(), PlayerDataManager.shopInfo.pushAidOfferLevelId));
    }

    /// <summary>
    /// The cast limits this helper to timed packs; the id of a plain coin pack would fail here.
    /// </summary>
    private static IAPGiftBean Only(IAPManager catalogue, string id) => (IAPGiftBean)catalogue.GetIAPBean(id)!;
}
