/*
 * Builds the loading screen, a caption above a progress bar. The panel starts hidden because the
 * start-up dialogs come first; StartLoad activates it and OnLoaded moves the bar.
 */
using Versewheel.Floor.UI.Progress;
using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Shell.Loading;

public sealed partial class LoadingController : ITemplate
{
    private readonly ProgressFillBar progressFillBar = new();
    private Node _progressPanel = null!;

    public Node Build() => new("Loading")
    {
        this,
        (_progressPanel = new Node("Progress", Place.Bottom(0, 250, 480, 120))
        {
            LoadingPieces.Caption("scr_loading").At(Place.Top(0, -24, 300, 48)),
            progressFillBar.At("Bar", Place.Bottom(0, 30, 480, 42)).With(Bars.Parts(Palette.Green)),
        }).Hidden(),
    };
}
