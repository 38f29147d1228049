/*
 * Lays out the loading dialog around an empty progressPanel, into which OnCreated puts the
 * progress bar.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Levels.Backdrop;

[DialogTemplate(Const.Dialog.LOADING)]
public sealed partial class LoadingDialog : ITemplate
{
    private readonly Node progressPanel = new("Progress", Place.Bottom(0, 220, 480, 32));

    public Node Build()
    {
        // The dialog closes only once the next scene has come, so it must outlive the one that
        // opened it.
        keepAcrossScenes = true;
        closeByBack = false;
        return DialogFrame.Root(
            this,
            new DrawOrder(Const.Canvas.Layer.DIALOG, 10),
            HomeScenery.Landscape(),
            HomeScenery.Title(),
            LoadingPieces.Caption("scr_loading").At(Place.Bottom(0, 286, 300, 48)),
            progressPanel);
    }
}
