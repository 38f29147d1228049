using Versewheel.Floor.UI.Widgets;
using Versewheel.Play.Shared;

namespace Versewheel.Play.Score;

public sealed partial class ScorePanel : ITemplate
{
    private readonly Template<ScoreEff> _effectTemplate = Template.Of<ScoreEff>();
    private readonly Label countTmp = new(TextStyles.Number.Sized(34).Light());

    public MoveView moveView { get; } = new() { moveViewType = MoveView.MoveViewType.Top };

    /// <summary>Where a word's points appear: just above the word, far below the panel.</summary>
    public Node startTransform { get; } = new("Start", Place.Center(70, -612, 0, 0));

    /// <summary>The olive branch that they fly into.</summary>
    public Node endTransform { get; } = new("Olive", Place.Center(-66, 0, 76, 76));

    public Node Build() => new(nameof(ScorePanel), PlayLayout.Title)
    {
        moveView,
        this,
        new Image(Surfaces.Glass).At("Plate", Place.Center(200, 60)),
        endTransform.With(Icons.Painted("play/olive_branch")),
        countTmp.At("Score", Place.Center(28, 0, 112, 56)),
        startTransform,
    };
}
