/*
 * Builds the bar with two coin marks, one at its centre and one at its right end, and fills the
 * fields that SetProgressInfo later writes to.
 */
using Versewheel.Floor.UI.Progress;

namespace Versewheel.Shop.Piggy;

public sealed partial class PiggyCoinProgress : ITemplate
{
    public Node Build()
    {
        coinIcon = [Art.Get("common/ui_coin_pile_2"), Art.Get("common/ui_coin_pile_4")];
        coinTexts = [new Label(Tags.ChipText), new Label(Tags.ChipText)];
        coinImages = [Icons.Painted(null), Icons.Painted(null)];
        // Mark reads coinImages and coinTexts by index, so both arrays must be filled before this
        // line.
        coinTransform = [Mark(0, Place.Center(0, 6, 84, 84)), Mark(1, Place.Right(-10, 6, 84, 84))];
        return new Node("Progress", Place.Center(480, 38))
        {
            this,
            (progressFillBar = new ProgressFillBar { canReduce = true }),
            Bars.Parts(Palette.Gold, withText: false),
            coinTransform,
        };
    }

    private Node Mark(int index, Place place) =>
        new("Mark", place) { coinImages[index], Tags.Chip(coinTexts[index]).At(Place.Bottom(0, -16, 88, 36)) };
}
