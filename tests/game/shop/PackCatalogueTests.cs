/*
 * Tests what the catalogue makes of its JSON: which packs it registers, in which order the shop
 * lists them, and which discount and icon they show. PackTest supplies the clock and the builders
 * for packs and catalogues, while the removal of ads and the interstitial count are set on the
 * player's data. The listing is worked out when asked for, so the same catalogue gives a different
 * answer once those data change.
 */
using Versewheel.Floor.Records;
using Versewheel.Shop.Packs;

namespace Versewheel.Tests.Shop;

public sealed class PackCatalogueTests : PackTest
{
    [Fact]
    public void AFaultyCatalogueKeepsWhatWasRegisteredBeforeIt()
    {
        // Registration stops at the repeated "a": the two packs before it stay, and "c" after it
        // is lost.
        var twice = Catalogue($$"""{"coin":[{{Pack("a", 2)}},{{Pack("b", 2)}},{{Pack("a", 2)}},{{Pack("c", 2)}}]}""");
        Assert.Equal(["a", "b"], twice.GetShopBeans().Select(pack => pack.productId));

        // A number where a list belongs gives an empty shop, not an exception.
        Assert.Empty(Catalogue("""{"coin":3}""").GetShopBeans());
        Assert.Empty(Catalogue("").GetShopBeans());
        Assert.False(Catalogue("").HasAnyOnSaleIpa());
    }

    [Fact]
    public void TheShopListsTimedPacksFirstThenBundlesTheRemovalOfAdsAndCoinsEachByPrice()
    {
        var catalogue = Catalogue($$"""
            {
              "coin": [{{Pack("coin5", 2, "$4.99")}}, {{Pack("coin1", 2, "$0.99")}}, {{Pack("free", 2, "soon")}}],
              "bundle": [{{Pack("bundle", 0)}}],
              "removeAds": {{Pack("ads", 1, "$9.99")}},
              "gift": [{{Gift("dear")}}, {{Gift("cheap", "$0.99")}}, {{Gift("hour")}}, {{Gift("day")}}],
              "piggyBank": {{Pack("piggy", 8, more: ",\"showHour\":48")}}
            }
            """);
        // With windows of 48 hours, "hour" has 47 left and "day" has 24. Running packs follow the
        // unstarted ones, the longer remainder first.
        Shown(catalogue, "hour").showTime = Now.AddHours(-1);
        Shown(catalogue, "day").showTime = Now.AddDays(-1);

        // "cheap" at $0.99 precedes "dear" at $1.99. The price "soon" is not a number and sorts
        // below every real one, so "free" leads the coins. The piggy bank is not listed, although
        // it has a window too.
        Assert.Equal(
            ["cheap", "dear", "hour", "day", "bundle", "ads", "free", "coin1", "coin5"],
            catalogue.GetShopBeans().Select(pack => pack.productId));
    }

    [Fact]
    public void RemovingAdsTakesTheirPackAndTheSpecialOffersOutOfTheShop()
    {
        // Three interstitials unlock the special offer; without them the first list would hold
        // only the removal of ads.
        PlayerDataManager.adInfo.interstitialCount = 3;
        var catalogue = Catalogue(
            $$"""{"removeAds":{{Pack("ads", 1)}},"special":[{{Pack("special", 4, more: ",\"showHour\":6")}}]}""");
        Assert.Equal(["special", "ads"], catalogue.GetShopBeans().Select(pack => pack.productId));
        Assert.True(catalogue.HasAnyOnSaleIpa());

        PlayerDataManager.adInfo.isRemoveAds = true;
        Assert.Empty(catalogue.GetShopBeans());
        Assert.False(catalogue.HasAnyOnSaleIpa());
    }

    /// <summary>
    /// 4.99 is just under half of 9.99, which gives "50% OFF". A crossed-out price of zero or one
    /// that is not a number gives no label.
    /// </summary>
    [Theory]
    [InlineData("$9.99", "$4.99", "50% OFF")]
    [InlineData("", "$4.99", "")]
    [InlineData("$0", "$1.99", "")]
    [InlineData("later", "$1.99", "")]
    public void TheDiscountIsWorkedOutFromTheCrossedOutPrice(string original, string price, string label)
    {
        var catalogue = Catalogue($$"""{"gift":[{{Pack("gift", 3, price, $",\"originalPrice\":\"{original}\"")}}]}""");
        Assert.Equal(label, Shown(catalogue, "gift").GetDiscString());
    }

    [Fact]
    public void TheAidOfferShowsTheItemItMakesCheaperAndItsOwnDiscount()
    {
        var catalogue = Catalogue($$"""{"aidOffer":{{Pack(
            "aid", 6, more: ",\"icon\":\"own\",\"fingerBuff\":30,\"leafBuff\":30,\"discount\":\"Save!\"")}}}""");
        var aid = (IAPOffer)catalogue.GetAidOffer()!;
        // The finger icon replaces the pack's own "own", even though both buffs are 30, and the
        // discount text from the JSON is shown as written, not worked out from prices.
        Assert.Equal(("ui_shop_finger", "Save!"), (aid.HasIcon(), aid.GetDiscString()));
    }

    private static string Gift(string id, string price = "$1.99") => Pack(id, 3, price, ",\"showHour\":48");

    private static IAPGiftBean Shown(IAPManager catalogue, string id) => (IAPGiftBean)catalogue.GetIAPBean(id)!;
}
