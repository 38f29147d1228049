/*
 * Lays out the free-coins offer and, over it, two hidden overlays: one for waiting for a video,
 * one for finding none. The dialog's logic switches them through their Active flag and reads the
 * same flag to know which state it is in.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Shop.Ads;

[DialogTemplate(Const.Dialog.FREE_COINS)]
public sealed partial class FreeCoinsDialog : ITemplate
{
    /// <summary>
    /// Gets its text in OnCreated, where the reward's amount is put in.
    /// </summary>
    private readonly Label hintTmp = new(TextStyles.Body.Sized(30));
    /// <summary>
    /// Empty here; OnCreated puts the loading circle into it.
    /// </summary>
    private readonly Node loadingParent = new("Spinner", Place.Center(0, 100, 96, 96));
    /// <summary>
    /// Draws nothing itself: it lies on the painted coin's centre and marks where the coin flight
    /// starts.
    /// </summary>
    private readonly Node coinRectTransform = new("CoinStart", Place.Center(0, 0, 120, 120));
    /// <summary>
    /// Like failedPanel, assigned while Build puts the tree together, so neither may be used before
    /// Build has run.
    /// </summary>
    private Node loadingPanel = null!;
    private Node failedPanel = null!;

    public Node Build() => DialogFrame.Root(this, DialogFrame.Panel(600, 0, "dlg_free_coins_title", Close,
        DialogFrame.Column(18),
        new Node("Reward", Place.Center(480, 230))
        {
            Effects.Glow(300),
            Effects.Rays(360).At(Place.Center(0, 0, 360, 360)),
            Icons.Painted("ui/coin").At("Coin", Place.Center(0, 0, 150, 150)),
            coinRectTransform,
        },
        hintTmp.At("Hint", Place.Center(520, 96)),
        Buttons.Primary("Watch", "dlg_free_coins_watch", OnWatchClick, icon: "video"),
        loadingPanel = Overlay(
            "Loading",
            "dlg_free_coins_loading",
            loadingParent,
            Buttons.Quiet("StopWaiting", "common_close", OnLoadingCloseClick)),
        failedPanel = Overlay(
            "Failed",
            "dlg_free_coins_failed",
            Icons.Line("clock", Palette.InkSoft).At("Icon", Place.Center(0, 100, 88, 88)),
            Buttons.Primary("FailedOk", "common_ok", OnLoadingFailedClick))));

    // Covers the offer, under the dialog's own ribbon and close button.
    private static Node Overlay(string name, string textKey, StageObject picture, StageObject button) =>
        new Node(name, Place.Inset(0))
        {
            new IgnoreLayout(),
            new Image(Surfaces.Panel) { IsHitTarget = true },
            new[] { picture },
            Labels.Of(TextStyles.Body.Sized(30), textKey).At("Text", Place.Center(0, -20, 500, 110)),
            new Node("Button", Place.Bottom(0, 90, 340, 96)) { new[] { button } },
        }.Hidden();
}
