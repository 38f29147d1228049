using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Play.Shared;
using Layer = Versewheel.Floor.Data.Constants.Const.Canvas.Layer;

namespace Versewheel.Play.Guides;

[DialogTemplate(Const.Dialog.CONNECT_GUIDE)]
public partial class ConnectGuideDialog : ITemplate
{
    private readonly Node finger = Kit.Guides.Hand(taps: false).With(new DrawOrder(Layer.GUIDE, 5)).Hidden();
    private readonly LineController lineController = new();

    /// <summary>The bubble of the first word.</summary>
    protected Node singleTransform { get; } = Bubble();

    /// <summary>The bubble of every later word.</summary>
    protected Node mulitTransform { get; } = Bubble();

    /// <summary>Between a small grid and the word being formed.</summary>
    protected virtual Place BubblePlace => Place.Center(0, -14, 640, 84);

    public Node Build()
    {
        (closeByBack, durationPreTime, interval) = (false, 0.7f, 1.5f);

        // The dimming sorts below the cells and the wheel that the tutorial lifts, and is the wheel's touch limit.
        return DialogFrame.Root(
            this,
            new DrawOrder(Layer.GUIDE),
            DialogFrame.Content(new DrawOrder(Layer.GUIDE, 4), singleTransform, mulitTransform).At(BubblePlace),
            lineController.Build().With(new DrawOrder(Layer.GUIDE, 2)),
            finger);
    }

    private static Node Bubble() => Kit.Guides.Bubble(new Label(Kit.Guides.Text)).At(Place.Fill).Hidden();
}
