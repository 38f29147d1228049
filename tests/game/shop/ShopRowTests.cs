using Versewheel.Shop.Store;

namespace Versewheel.Tests.Shop;

public sealed class ShopRowTests : StageTest
{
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
}
