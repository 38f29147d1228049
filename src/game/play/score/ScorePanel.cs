/*
 * Keeps the unbanked total in the profile and lets the number on screen follow it. A score of zero
 * or more is added and saved at once, but the number moves only when the flying effect lands and
 * calls OnAniFinish. A negative score empties the total, and once the count has run down to zero
 * the panel slides out.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Play.Events;

namespace Versewheel.Play.Score;

/// <summary>Adds each word's tourney points to those not yet banked, and counts them up in the top bar.</summary>
public sealed partial class ScorePanel : Component
{
    private Profile profile_ = null!;
    private int _shown;
    private Tween? _counting;

    public void OnAniFinish()
    {
        _counting?.Kill();
        // Counting starts from the number now on screen, so a word that lands in mid-count carries
        // on from there without a jump.
        _counting = Tween.Value(this, _shown, profile_.TempScore, 1, value => Show((int)MathF.Round(value)))
            .OnComplete(LeaveIfBanked);
    }

    protected override void OnCreated()
    {
        profile_ = ProfileManager.instance.Profile;
        Show(profile_.TempScore);
    }

    protected override void OnEnabled() => this.ListenUntilDisabled<ScoreEvent>(OnScoreChange);

    private void OnScoreChange(ScoreEvent e)
    {
        if (!moveView.hasToken)
            return;

        if (e.Score >= 0)
        {
            profile_.TempScore += e.Score;
            ScoreEff.Instance(_effectTemplate, Node).GetScore(e.Score, startTransform, endTransform, OnAniFinish);
        }
        else
        {
            // The incoming amount is only a signal. The event is given the cleared total instead,
            // such as -35 when 35 were unbanked, so this must come before the total is zeroed.
            e.Score = -profile_.TempScore;
            profile_.TempScore = 0;
            OnAniFinish();
        }

        profile_.Save();
    }

    private void Show(int value) => (_shown, countTmp.Text) = (value, $"{value}");

    private void LeaveIfBanked()
    {
        // Points added during the countdown make the total nonzero again, and the panel then
        // stays.
        if (profile_.TempScore != 0)
            return;

        this.ChangeCanvasSorting(Const.Canvas.Layer.DEFAULT, 1);
        moveView.PlayOut(0, null);
    }
}
