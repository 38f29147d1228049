/*
 * Lays out an item tutorial's bubble, with picture, hint and closing button. Build stores the
 * content in _bubble, which SetPosition measures and moves, so Build has to run before it.
 */
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Play.Guides;

public abstract partial class PropGuideDialog : ITemplate
{
    private Node _bubble = null!;

    public Node Build()
    {
        closeByClickBlank = true;
        var text = Labels.Of(Kit.Guides.Text.Sized(28).Left(), hintKey);
        _bubble = DialogFrame.Content(
            Kit.Guides.Bubble(text).At(Place.Fill).With(new HitArea()),
            Effects.Glow(190).At(Place.Left(92, 0, 190, 190)),
            Icons.Painted(picture).At("Item", Place.Left(92, 0, 120, 120)),
            Buttons.Primary("GotIt", Const.TextKey.DLG_GOT_IT, Close).At(Place.Bottom(64, 60, 240, 76)));
        // The uneven insets keep the text clear of the picture and the button.
        text.At(Place.Inset(170, 18, 28, 108));
        return DialogFrame.Root(this, new DrawOrder(Const.Canvas.Layer.GUIDE), _bubble.At(Place.Center(672, 290)));
    }
}
