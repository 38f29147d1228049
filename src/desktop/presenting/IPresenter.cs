namespace Versewheel.Desktop.Presenting;

/// <summary>A way of getting the compositor's picture into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>How many seconds early a frame should start, because presenting it waits for the display.</summary>
    double Lead { get; }

    /// <param name="compositor">The source of the picture.</param>
    /// <param name="isExposed">Whether the window must be filled even if nothing changed.</param>
    /// <returns>Whether anything was drawn.</returns>
    bool Present(Compositor compositor, bool isExposed);
}
