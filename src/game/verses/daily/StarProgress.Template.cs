/*
 * Builds the daily star bar: a gold fill bar that carries the three stars at their shares of its
 * width, with a bee painted at its left end.
 */
using Versewheel.Floor.UI.Progress;
using Versewheel.Play.Shared;

namespace Versewheel.Verses.Daily;

public sealed partial class StarProgress : ITemplate
{
    private const float BarWidth = 310;

    private readonly ProgressFillBar progressFillBar = new();
    private readonly StarStatus[] starStatus = [new(), new(), new()];

    public Node Build() => new(nameof(StarProgress), PlayLayout.Title)
    {
        progressFillBar.At("Bar", Place.Center(20, 0, BarWidth, 30))
            .With(Bars.Parts(Palette.Gold, withText: false))
            .With(starStatus.Zip(Shares, (star, share) => star.Build().At(StarPlace(share)))),
        Icons.Painted("play/bee").At("Bee", Place.Center(-140, 2, 68, 68)),
        this,
    };

    /// <summary>
    /// Measured from the bar's left end, with 8 added to the share of its width: 0.2 gives 70, 0.4
    /// gives 132 and 0.75 gives 240.5.
    /// </summary>
    private static Place StarPlace(double share) => Place.Left(((float)share * BarWidth) + 8, 2, 62, 62);
}
