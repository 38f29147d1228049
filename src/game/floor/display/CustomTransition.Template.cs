/*
 * Builds the transition's node tree and fills the fields that Enter and Exit animate. The
 * background, circle and both rigs start hidden, because Enter shows the circle and rigs at once
 * but the background only when the circle has grown.
 */
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.Display;

public sealed partial class CustomTransition : ITemplate
{
    private static readonly Shape Sky = new()
    {
        Fill = new Gradient(Palette.Violet.Darker(0.62f), Palette.Violet.Darker(0.2f)),
    };

    /// <summary>
    /// Enter passes these names unchanged to the matching rig's Play.
    /// </summary>
    public Node Build()
    {
        (titleAniName, bottomAniName) = ("rise", "light");
        return new Node("CustomTransition")
        {
            this,
            new DrawOrder(Const.Canvas.Layer.Transition),
            (bgImg = new Node("Background") { new Image(Sky), Effects.Twinkle(680, 1200, rate: 14) }.Hidden()),
            (circleImg = new Image(Shape.Circle, Palette.Violet.Darker(0.4f))
                .At("Circle", Place.Center(1040, 1040))
                .Hidden()),
            (titleAni = new RigPlayer("transition_title").At("Title", Place.Center(0, 110, 0, 0)).Hidden()),
            (bottomAni = new RigPlayer("transition_stars").At("Bottom", Place.Center(0, -190, 0, 0)).Hidden()),
        };
    }
}
