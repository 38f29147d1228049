/*
 * Builds the shop's panels and rows from their templates on an empty stage and reads back the
 * labels, images and active nodes they end up with. The panels take their amounts directly, while
 * the timed row takes an IAPBean that Catalogue parses from the JSON made by Pack. No game is
 * launched, so a test that needs sprites must load them itself and let frames pass.
 */
using System.Text;
using ResFramework;
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Res;
using Versewheel.Shop.Packs;
using Versewheel.Shop.Store;

namespace Versewheel.Tests.Shop;

public sealed class ShopRowTests : StageTest
{
    /// <summary>
    /// The original price is crossed out only when it reads as an amount above zero: "$0" and
    /// "soon" leave its node inactive.
    /// </summary>
    [Theory]
    [InlineData("$4.99", true)]
    [InlineData("$0", false)]
    [InlineData("soon", false)]
    public void ACoinPanelShowsItsCoinsAndPriceAndCrossesOutOnlyARealPrice(string original, bool crossed)
    {
        var panel = Template.Of<ShopSpecialPanel>().Instantiate();
        panel.InitShopProp(1500, 2, 0, 0, "$1.99", original);

        string[] texts = [.. panel.Node.All<Label>().Select(label => label.Text)];
        Assert.Contains("1,500", texts);
        Assert.Contains("$1.99", texts);
        Assert.Equal(crossed, panel.Node.Find("Price/Original")!.Active);
    }

    [Fact]
    public void ABundleCountsItsItemsAsTheQuestRewardsDo()
    {
        var panel = Template.Of<ShopBundlePanel>().Instantiate();
        panel.InitShopProp(800, 2, 1, 0, "$1.99", "");
        // A real quest panel supplies the expected text for an amount of 2, so the bundle is held
        // to the quest's format and not to a literal. The bundle's last amount is 0 and must show
        // no item.
        var quest = new RewordPanel(new Image(), new Label(TextStyles.Body));
        new Node("Quest") { quest }.SetParent(panel.Node);
        quest.Init(null, 2);

        var items = panel.Node.All<RewardItem>().Where(item => item.Node.ActiveInHierarchy)
            .Select(item => string.Concat(item.Node.All<Label>().Select(label => label.Text)));
        Assert.Equal(["800", quest.rewardText.Text, "x1"], items);
    }

    [Theory]
    [InlineData(IAPBean.Type.AidOffer, "30 min")]
    [InlineData(IAPBean.Type.SpecialOffer, null)]
    public void ATimedRowShowsItsHalfPriceBadgeOnceAndTheAidOfferForHowLong(IAPBean.Type type, string? minutes)
    {
        bool loaded = false;
        AssetBundleManager.instance.Init();
        SpriteManager.instance.LoadSpriteShop(() => loaded = true);
        // The sprites arrive through a callback, so frames must pass before the badge can be
        // fetched.
        Frames(10);
        var badge = SpriteManager.instance.GetShopSprite("ui_shop_half_price");
        // A null badge would match images that have no sprite, so the count of badges below relies
        // on this check.
        Assert.True(loaded && badge is not null);

        var row = Template.Of<ShopSpecialItem>().Instantiate();
        row.Init(Catalogue().GetIAPBean(type.ToString())!);
        Frames();

        Assert.Single(row.Node.All<Image>(), image => image.Node.ActiveInHierarchy && image.Sprite == badge);
        string[] shown =
            [.. row.Node.All<Label>().Where(label => label.Node.ActiveInHierarchy).Select(label => label.Text)];
        // SingleOrDefault gives null when no label ends in " min", as the special offer expects,
        // and throws if there are two.
        Assert.Equal(minutes, shown.SingleOrDefault(text => text.EndsWith(" min", StringComparison.Ordinal)));
    }

    private static IAPManager Catalogue()
    {
        var catalogue = new IAPManager();
        string json =
            $$"""{"aidOffer":{{Pack(IAPBean.Type.AidOffer)}},"special":[{{Pack(IAPBean.Type.SpecialOffer)}}]}""";
        catalogue.ParseShopData(new TextAsset("iap", Encoding.UTF8.GetBytes(json)));
        return catalogue;
    }

    /// <summary>
    /// The type's name serves as the product id, which is how the test looks the pack up again. The
    /// hintBuff of 30 is what the aid offer shows as "30 min".
    /// </summary>
    private static string Pack(IAPBean.Type type) =>
        $$"""{"type":{{(int)type}},"productId":"{{type}}","name":"Help","coin":"""
        + """300,"price":"$0.99","hintFreeCount":3,"hintBuff":30,"showHour":2}""";
}
