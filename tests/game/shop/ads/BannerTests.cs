using Versewheel.Levels;
using Versewheel.Shop.Ads;
using Versewheel.Tests.Play;

namespace Versewheel.Tests.Shop.Ads;

public sealed class BannerTests : PlayTest
{
    private bool BannerShows => Game.Stage.Roots.Any(root => root.Name == "HouseBanner" && root.Active);

    [Fact]
    public void NoBannerInTheFirstTwoEnvelopesFromTheThirdItShowsInPlayAndHidesForTheShop()
    {
        var third = LevelManager.instance.GetEnvelope(0, 2)!.Levels[0];
        Play(third.id);
        Game.Wait(2);
        Assert.False(BannerShows);

        Play(third.id + 1);
        Game.Wait(2);
        Assert.True(BannerShows);

        EventManager.instance.DispatchEvent(BannerEvent.instance.Set(true));
        Game.Wait(0.5);
        Assert.False(BannerShows);
        EventManager.instance.DispatchEvent(BannerEvent.instance.Set(false));
        Game.Wait(0.5);
        Assert.True(BannerShows);
    }
}
