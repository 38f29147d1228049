/*
 * Builds the scene's backdrop, its title and a content area in which two panels share one place.
 * The download panel, with bar, sizes and speed, shows first; the loading panel starts hidden and
 * replaces it once a theme has arrived. The node fields are assigned while the tree is built, and
 * the controller switches them later.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.UI.Progress;
using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Shell.Download;

[SceneTemplate(Const.Scene.DOWNLOAD)]
public sealed partial class DownloadController : ITemplate
{
    private readonly ProgressFillBar downloadProgressBar = new();
    private readonly ProgressFillBar loadingProgressBar = new();
    /// <summary>
    /// Rewritten once a second by UpdateSpeed.
    /// </summary>
    private readonly Label downloadSpeedLabel = new(TextStyles.Caption.Light());
    /// <summary>
    /// Wraps both panels, so that Skip can hide whichever is showing.
    /// </summary>
    private Node contentPanel = null!;
    private Node downloadPanel = null!;
    /// <summary>
    /// Kept apart from downloadPanel because an error hides the caption alone and leaves the bar in
    /// view.
    /// </summary>
    private Node _downloadCaption = null!;
    private Node loadingPanel = null!;

    public Node Build() => new(Const.Scene.DOWNLOAD)
    {
        HomeScenery.Backdrop(),
        new Node("Screen")
        {
            this,
            HomeScenery.Title(),
            (contentPanel = new Node("Content", Place.Bottom(0, 250, 520, 180))
            {
                (downloadPanel = new Node("Downloading")
                {
                    (_downloadCaption = LoadingPieces.Caption("scr_downloading").At(Place.Top(0, -24, 300, 48)).Node),
                    downloadProgressBar.At("Bar", Place.CenterRow(0, 42)).With(Bars.Parts(Palette.Green)),
                    downloadSpeedLabel.At("Speed", Place.BottomRow(34, 36)),
                }),
                (loadingPanel = new Node("Loading")
                {
                    LoadingPieces.Caption("scr_loading").At(Place.Top(0, -24, 300, 48)),
                    loadingProgressBar.At("Bar", Place.CenterRow(0, 32))
                        .With(Bars.Parts(Palette.Green, withText: false)),
                }).Hidden(),
            }),
        },
    };
}
