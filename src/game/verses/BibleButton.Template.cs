/*
 * Builds the glass button, its count badge and the empty panel that carries flying words. The menu
 * entry's click handler becomes the button's own.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Play.Menu;

namespace Versewheel.Verses;

public sealed partial class BibleButton : ITemplate
{
    public Node Build()
    {
        var press = new GameMenuButton(EGameMenuType.Bible);
        (onClick, moveViewType) = (press.OnMenuClick, MoveViewType.Left);
        var glass = Buttons.Glass("Bible", "book", null);
        // Starts disabled; Breathing turns it on and off.
        _breathingFace = glass.Face.Add(new Decoration { Enabled = false });
        // The badge starts hidden until ShowCount finds a word.
        return glass
            .Showing(bgImgObj = Tags.Count(countText = new Label(Tags.CountText)).Hidden())
            .With(this, press, _flyBibleTransform = new Node("FlyBiblePanel", Place.Point)
            {
                new DrawOrder(Const.Canvas.Layer.LETTERPANEL, 1),
            })
            .Node;
    }
}
