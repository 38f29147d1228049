using Versewheel.Floor.Display;
using Versewheel.Play.Shared;

namespace Versewheel.Play.Board;

/// <summary>How the special cells use the input switch.</summary>
internal static class BoardInput
{
    public static void Hold() => EventSystemManager.instance.EventDisable();

    /// <summary>
    /// Not once the last word is in: the screen is closing, and the dialog that follows turns input on.
    /// </summary>
    public static void Release()
    {
        if (IPlayController.Live is not { willComplete: true })
            EventSystemManager.instance.EventEnable();
    }
}
