namespace Versewheel.Meta.Tourney.Ranking;

// The player's second row, which lies over the list: pinned to an edge while the real one is out of view, and
// carried to the new place in a climb.
public sealed partial class RankListPanel2
{
    /// <summary>Pins the player to the edge beyond which their place lies, or unpins them when it is in view.</summary>
    public void RectValueChanged(float value)
    {
        bool isListed = GetShowRank(olderRank_) > 0;
        bool isPinned = !isListed || !ItemInViewport(olderRank_ - 1);
        bool isAbove = isListed && itemHeight_ * (olderRank_ - 1) < scrollRect.Offset;
        profileRankItem.SetHeight(isPinned ? itemHeight_ : 0);
        profileRankItem.StartShake(isPinned && autoScroll_);
        profileRankItem.Node.AnchoredPosition = PlaceOf(isAbove ? 0 : (scrollRect.ViewLength / itemHeight_) - 1);
    }

    private static Vector2 PlaceOf(float row) => new(0, -itemHeight_ * (row + 0.5f));

    // Half a unit of slack, for offsets that a tween or a spring leaves just short.
    private bool ItemInViewport(int row) => (itemHeight_ * row) - scrollRect.Offset is var top
        && top > -0.5f
        && top + itemHeight_ < scrollRect.ViewLength + 0.5f;

    private void Climb()
    {
        // For a newcomer to the list, the row given up is the last one, which repeats the fiftieth.
        int from = Math.Min(olderRank_, items_.Count) - 1;
        int to = newRank_ - 1;
        var vacated = items_[from];
        var flyer = profileRankItem.Node;
        profileRankItem.StartShake(false);
        if (!flyer.Active)
        {
            profileRankItem.SetHeight(itemHeight_);
            flyer.Position = vacated.Node.Position;
        }

        vacated.SetVisible(false);
        profileRankItem.CoverImageAni(duration: 0.1f, delay: 0.4f);
        var climb = Tween.Sequence(this)
            .Insert(0, flyer.TweenPosition(items_[to].Node.Position, 0.27f))
            .Insert(0, flyer.TweenScale(1.1f, 0.27f))
            .Insert(0.27f, flyer.TweenScale(1, 0.13f))
            .OnComplete(Land);
        for (int row = to; row < from; row++)
            climb.Insert(0.33f, items_[row].Node.TweenAnchoredPosition(PlaceOf(row + 1), 0.17f));

        void Land()
        {
            items_.RemoveAt(from);
            items_.Insert(to, vacated);
            vacated.Init(Player, to);
            vacated.SetVisible(true);
            vacated.Node.AnchoredPosition = PlaceOf(to);
            MoveFinished();
        }
    }
}
