/*
 * Builds the parts of the points effect: a glowing olive branch, an arrival burst and the "+n"
 * label. All three start hidden; GetScore shows the branch and the label, Arrive swaps the branch
 * for the burst, and OnRecycle hides them all for the next use.
 */
using Versewheel.Play.Items.Effects;

namespace Versewheel.Play.Score;

public sealed partial class ScoreEff : ITemplate
{
    private readonly Node getEff = new("Flying", Place.Point)
    {
        Effects.Glow(110),
        Icons.Painted("play/olive_branch").At("Olive", Place.Center(60, 60)),
    };

    private readonly Node addEff = new("Arrived", Place.Point) { Effects.Burst(60, 12) };

    private readonly Label countTmp =
        new(TextStyles.Triumph.Sized(40).OneLine().Left() with
        {
            Outline = Palette.Green.Darker(0.4f),
            OutlineWidth = 4,
        });

    public Node Build() => new(nameof(ScoreEff), Place.Point)
    {
        ItemSparkles.OverThePlayScreen(),
        this,
        getEff.Hidden(),
        addEff.Hidden(),
        countTmp.At("Points", Place.Center(76, 0, 90, 60)).Hidden(),
    };
}
