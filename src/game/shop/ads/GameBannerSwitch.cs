using Versewheel.Floor.Hooks;

namespace Versewheel.Shop.Ads;

/// <summary>Takes the play screen's banner away through the ad manager.</summary>
public sealed class GameBannerSwitch : IBannerSwitch
{
    public void HideGameBanner() => GameAdManager.CloseAD(GameAdID.BannerGame);
}
