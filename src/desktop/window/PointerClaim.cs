namespace Versewheel.Desktop.Window;

/// <summary>
/// The game has one pointer, and SDL reports each device that moves it apart: the mouse, the first finger acting as
/// the mouse, a pen. The device that pressed holds the pointer until it lets go, and the others go unheard meanwhile,
/// so that the press of one and the release of another never make a tap, nor a finger laid down during a click a drag.
/// Devices are told apart by SDL's mouse id, never by time, so that no quick second click is taken for an echo.
/// </summary>
internal sealed class PointerClaim
{
    private uint? _holder;

    /// <summary>Whether the device's moves reach the game: those of any while none is pressed.</summary>
    public bool Hears(uint device) => _holder is null || _holder == device;

    /// <summary>
    /// Whether the device's press is the game's: when no other device is pressed. A second press of the holder
    /// counts, since its release can only have been lost, and it would otherwise keep the pointer for good.
    /// </summary>
    public bool Press(uint device)
    {
        if (!Hears(device))
            return false;

        _holder = device;
        return true;
    }

    /// <summary>Whether the device's release, or the loss of its touch, ends the game's press.</summary>
    public bool Release(uint device)
    {
        if (_holder != device)
            return false;

        _holder = null;
        return true;
    }
}
