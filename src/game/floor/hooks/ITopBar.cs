namespace Versewheel.Floor.Hooks;

/// <summary>The bar that serves every screen, as the screens below the shell see it.</summary>
public interface ITopBar
{
    /// <summary>
    /// Whether coins are flying into its coin panel, which then comes down over the top of the screen.
    /// </summary>
    bool isCoinFlying { get; }

    /// <summary>Whether the bar's buttons are away or leaving. The coin panel may still be in, for a flight.</summary>
    bool isSlidOut { get; }

    void Stop(bool atIn);

    void PlayIn(float customDelay = 0, Action? finish = null);

    void PlayOut(float customDelay = 0, Action? finish = null);

    void OnShopClick();

    void OnReturnClick();
}
