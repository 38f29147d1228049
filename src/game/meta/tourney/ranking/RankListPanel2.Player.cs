namespace Versewheel.Meta.Tourney.Ranking;

// The player's second row, which lies over the list: pinned to the edge it left by while the real place is out of
// view, and after a climb, standing in the new place.
public sealed partial class RankListPanel2
{
    private float lastValue_;
    private bool isFirst_ = true;
    private bool moveUp_;
    private bool isMoveUp_;

    /// <summary>Keeps the pinned row right as the list scrolls.</summary>
    public void RectValueChanged(float value)
    {
        float y = scrollRect.Offset;
        (moveUp_, lastValue_) = (y < lastValue_, y);
        if (isFirst_)
        {
            isFirst_ = false;
            return;
        }

        if (!IsPlayerInView(y))
        {
            SetProfileRankItemVisible(moveUp_, visible: true, shake: autoScroll_);
        }
        else if (moveFinished_)
        {
            if (rankChanged_)
                UpdateProfileRankPosition();
            else
                ProfileRankItemVisible(moveUp_, visible: false);
            isMoveUp_ = moveUp_;
        }
        else if (!rankChanged_)
        {
            ProfileRankItemVisible(moveUp_, visible: false);
        }
    }

    /// <summary>Whether a row lies wholly in view.</summary>
    public bool ItemInViewport(int row) => IsRowInView(row, scrollRect.Offset);

    // Half a unit of slack, for offsets that a tween leaves just short.
    private bool IsRowInView(int row, float y) =>
        itemHeight_ * row >= y - 0.5f && y + contentHeight_ + 0.5f >= itemHeight_ * (row + 1);

    private bool IsPlayerInView(float y) => IsRowInView(newRank_ - 1, y);

    private void SetProfileRankItemVisible(bool moveUp, bool visible, bool shake)
    {
        profileRankItem.StartShake(visible && shake);
        if (moveFinished_ && newRank_ == 1)
        {
            ProfileRankItemVisible(moveUp: false, visible: true);
            return;
        }

        PinToEdge(isMoveUp_);
        if (profileRankItem.Node.Active == visible)
            return;

        isMoveUp_ = moveUp;
        ProfileRankItemVisible(moveUp, visible);
    }

    /// <param name="moveUp">Against the bottom edge, where a row goes that the list carries down; else the top.</param>
    private void ProfileRankItemVisible(bool moveUp, bool visible)
    {
        PinToEdge(moveUp);
        profileRankItem.SetHeight(visible ? itemHeight_ : 0);
    }

    private void PinToEdge(bool bottom) =>
        profileRankItem.Node.AnchoredPosition =
            bottom ? new Vector2(0, (itemHeight_ / 2) - contentHeight_) : PlaceOf(0);

    // After a climb the pinned row is the player's row, one place above the rival it overtook last.
    private void UpdateProfileRankPosition()
    {
        if (olderRank_ >= items_.Count)
            return;

        profileRankItem.Node.AnchoredPosition =
            items_[olderRank_ - 1].Node.AnchoredPosition + new Vector2(0, itemHeight_ + scrollRect.Offset);
    }

    private static Vector2 PlaceOf(float row) => new(0, -itemHeight_ * (row + 0.5f));
}
