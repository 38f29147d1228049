/*
 * Builds the nodes of the loading templates in code: Build compares the name given to the
 * constructor and returns the spinner for LOADING_CIRCLE, or a fill bar under that name for any
 * other.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.UI.Progress;

namespace Versewheel.Floor.UI.Widgets;

/// <summary>The spinner, bar and caption that every wait between screens is drawn with.</summary>
[TemplateAsset(ContentLayout.Resources, Const.Resources.LOADING_CIRCLE)]
[TemplateAsset(ContentLayout.Resources, Const.Resources.LOADING_PROGRESS)]
public sealed class LoadingPieces(string name) : ITemplate
{
    /// <summary>
    /// The text is set from the left because LoadingDynamicDots centres it by moving the node:
    /// words 200 wide in these 300 move it right by 50.
    /// </summary>
    public static Label Caption(string key) => new Label(TextStyles.Heading.Light().Left().OneLine())
        .At("Caption", Place.Center(300, 48)).With(new LoadingDynamicDots { localizationKey = key });

    public static Node Spinner()
    {
        var ring = new Image(Art.Get("ui/spinner"), Palette.GoldLight).At("Ring", Place.Fill);
        return new Node(Const.Resources.LOADING_CIRCLE, Place.Bottom(0, 350, 72, 72))
        {
            new CircleLoadingProgress(ring) { time = 0.1f },
            ring,
        };
    }

    public Node Build() => name == Const.Resources.LOADING_CIRCLE
        ? Spinner()
        : new Node(name) { new ProgressFillBar(), Bars.Parts(Palette.Green, withText: false) };
}
