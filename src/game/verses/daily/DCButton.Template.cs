using Versewheel.Floor.UI.Progress;

namespace Versewheel.Verses.Daily;

public sealed partial class DCButton
{
    private Label text = null!;
    private readonly Label speedText = new(TextStyles.Caption.Light().OneLine());
    private readonly Label progressText = new(TextStyles.Number.Sized(24).Light());
    private readonly ProgressFillBar progressFillBar = new();
    private Node guideHandTransform = null!;
    private Node _guideBubbleTransform = null!;
    private Node newIconTransform = null!;
    private Node downloadTransform = null!;

    /// <summary>
    /// The button around its pill, with its new mark, its download bar and the spot the guide points at.
    /// </summary>
    /// <param name="pill">The pill that takes the taps.</param>
    /// <param name="place">Where the button stands on its screen.</param>
    /// <param name="guideSpot">Where its screen puts the guide's bubble.</param>
    public Node Build(KitButton pill, Place place, Node guideSpot)
    {
        (text, _guideBubbleTransform) = (pill.Label, guideSpot);
        var button = Around(pill, place);
        button.Add(newIconTransform = Tags.Dot().At(Place.TopRight(-14, -6, 30, 30)).Hidden());
        button.Add(guideHandTransform = new Node("GuideHand", Place.Center(90, -20, 0, 0)));
        button.Add(downloadTransform = new Node("Download", Place.Bottom(0, -56, 400, 72))
        {
            progressFillBar.At("Bar", Place.Top(0, -16, 400, 32)).With(Bars.Parts(Palette.Green, withText: false)),
            progressText.At("Progress", Place.Top(0, -16, 400, 32)),
            speedText.At("Speed", Place.Bottom(0, 12, 400, 30)),
        }.Hidden());
        return button;
    }
}
