using Versewheel.Floor.UI.Coins;

namespace Versewheel.Floor.Hooks;

/// <summary>The bar that serves every screen, as the screens below the shell see it.</summary>
public interface ITopBar
{
    CoinButton coinPanelView { get; }

    /// <summary>Whether the bar's buttons are away or leaving. The coin panel may still be in, for a flight.</summary>
    bool isSlidOut { get; }

    void Stop(bool atIn);

    void PlayIn(float customDelay = 0, Action? finish = null);

    void PlayOut(float customDelay = 0, Action? finish = null);

    void OnShopClick();

    void OnReturnClick();
}
