/*
 * Lays out the wheel dialog and keeps hold of the nodes the spin needs later: the anchor its coins
 * fly from, and the buttons and tips it hides.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Meta.Wheel;

[DialogTemplate(Const.Dialog.SPIN)]
public sealed partial class SpinDialog : ITemplate
{
    private readonly SpinUI _spinUI = new();
    private readonly Label _tipsText = new(TextStyles.Body.In(Palette.InkSoft));
    /// <summary>
    /// Build assigns this and the two button nodes, so nothing may use them before it has run.
    /// </summary>
    private Node _coinAnchor = null!;
    private Node _closeButton = null!;
    private Node _startButton = null!;

    /// <summary>
    /// The glow, wheel and coin anchor share the offset -392 and must move together.
    /// </summary>
    public Node Build() => DialogFrame.Root(this, DialogFrame.Panel(660, 920, "dlg_spin_title", null,
        Effects.Glow(620).At(Place.Top(0, -392, 620, 620)),
        _spinUI.Build().At(Place.Top(0, -392, SpinUI.Size + 80, SpinUI.Size + 80)),
        (_coinAnchor = new Node("CoinAnchor", Place.Top(0, -392, 120, 120))),
        _tipsText.At("Tips", Place.Bottom(0, 190, 560, 44)),
        (_startButton = Buttons.Primary("Start", "dlg_spin_start", OnStartReward, icon: "video")
            .At(Place.Bottom(0, 90, 360, 96)).Node),
        (_closeButton = Buttons.Close(OnClose).At(Place.TopRight(-20, -18, 76, 76)).Node)));
}
