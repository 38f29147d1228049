namespace Versewheel.Meta.Tourney.Ranking;

// The climb: the pinned row rises to the new place with a pop, then the overtaken rows step down one by one from
// the bottom.
public sealed partial class RankListPanel2
{
    private const float RiseSeconds = 0.27f;
    private const float SettleSeconds = 0.13f;
    private const float StepSeconds = 0.17f;
    private const float StepsDelay = 0.33f;

    private void Climb()
    {
        profileRankItem.StartShake(false);
        var flyer = profileRankItem.Node;
        Tween.Sequence(this)
            .Insert(0, flyer.TweenAnchoredPosition(ViewPlaceOf(newRank_ - 1), RiseSeconds))
            .Insert(0, flyer.TweenScale(1.1f, RiseSeconds))
            .Insert(RiseSeconds, flyer.TweenScale(1, SettleSeconds));
        profileRankItem.CoverImageAni(duration: 0.1f, delay: 0.4f);
        MoveItems(newRank_ - 1, LeaveOldPlace(), StepSeconds, StepsDelay);
    }

    /// <returns>The last row that moves down.</returns>
    private int LeaveOldPlace()
    {
        if (olderRank_ <= MaxRank)
        {
            var oldRow = items_[olderRank_ - 1];
            if (!profileRankItem.Node.Active)
            {
                profileRankItem.SetHeight(itemHeight_);
                profileRankItem.Node.AnchoredPosition = ViewPlaceOf(olderRank_ - 1);
            }

            oldRow.SetVisible(false);
            return olderRank_ - 2;
        }

        // From outside the list the player takes the last row's place, which a fresh copy of it carries below.
        int last = totalItemCount_ - 1;
        AddRow(allRankAbles_[last], last);
        items_[last].SetVisible(false);
        return totalItemCount_;
    }

    private void MoveItems(int first, int last, float duration, float delay)
    {
        var steps = Tween.Sequence(this).Delayed(delay).OnComplete(MoveFinished);
        for (int row = Math.Min(last, items_.Count - 2); row >= first; row--)
            steps.Append(items_[row].Node.TweenAnchoredPosition(PlaceOf(row + 1), duration));
    }

    // Where a row of the content stands, in the coordinates of the pinned row.
    private Vector2 ViewPlaceOf(int row) => PlaceOf(row) + new Vector2(0, scrollRect.Offset);
}
