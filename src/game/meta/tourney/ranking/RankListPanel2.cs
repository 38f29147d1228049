using Versewheel.Meta.Profiles;
using Versewheel.Meta.Tourney.Rivals;

namespace Versewheel.Meta.Tourney.Ranking;

/// <summary>
/// The top fifty. It opens in the order of the last visit and then plays the player's climb. Input is off from
/// <see cref="Init"/> until that has ended.
/// </summary>
public sealed partial class RankListPanel2 : Component
{
    private const int MaxRank = Const.Value.DEFAULT_MAX_RANK_TOURNEY;
    private const float itemHeight_ = RankItem.Height;
    private const float PauseSeconds = 1;

    private readonly List<RankItem> items_ = [];
    private List<IRankable> allRankAbles_ = [];
    private int olderRank_;
    private int newRank_;
    private int indexSelected_;
    private int totalItemScreen_;
    private bool autoScroll_;
    private bool rankChanged_;
    private bool showing_;
    private bool moveFinished_;

    /// <summary>The rows from the top.</summary>
    public IReadOnlyList<RankItem> Rows => items_;

    /// <summary>The list has started, scrolled and climbed, and input is back.</summary>
    public bool HasFinished => moveFinished_;

    private static Profile Player => ProfileManager.instance.Profile;

    /// <summary>The rank, or -1 outside the list.</summary>
    public static int GetShowRank(int rank) => rank <= MaxRank ? rank : -1;

    /// <param name="olderRank">The rank at the last visit; 0 for none.</param>
    /// <param name="newRank">The rank now.</param>
    public void Init(int olderRank, int newRank)
    {
        EventSystemManager.instance.EventDisable();
        (olderRank_, newRank_) = (olderRank, newRank);
        allRankAbles_ = AIManager.instance.GetTop(MaxRank);
        HandleRankChanged();
        profileRankItem.Init(Player, GetShowRank(newRank_) > 0 ? newRank_ - 1 : RankItem.Unranked);
        profileRankItem.SetHeight(0);
        CreateRows();
        indexSelected_ = GetIndexSelected();
        scrollRect.Offset = itemHeight_ * indexSelected_;
        scrollRect.CanScroll = false;
    }

    public void OnShowing()
    {
        showing_ = true;
        scrollRect.Scrolled += RectValueChanged;
        RectValueChanged(scrollRect.Value);
        this.Delay(PauseSeconds, AutoScrollToTop);
    }

    private void HandleRankChanged()
    {
        totalItemScreen_ = (int)(scrollRect.ViewLength / itemHeight_);
        rankChanged_ = olderRank_ > newRank_ && newRank_ is > 0 and < MaxRank;
        if (!rankChanged_)
            olderRank_ = newRank_;
        autoScroll_ = olderRank_ > totalItemScreen_ || olderRank_ <= 0;
    }

    private int GetIndexSelected()
    {
        int lastPage = allRankAbles_.Count - totalItemScreen_;
        if (olderRank_ <= 0 || olderRank_ >= lastPage)
            return Math.Max(0, lastPage - 1);
        return olderRank_ > totalItemScreen_ ? olderRank_ - (totalItemScreen_ / 2) - 1 : 0;
    }

    private void CreateRows()
    {
        scrollRect.ContentLength = itemHeight_ * allRankAbles_.Count;
        for (int row = 0; row < allRankAbles_.Count; row++)
        {
            int index = IndexBeforeClimb(row);
            var item = _rowTemplate.Instantiate(scrollRect.Content);
            item.Init(allRankAbles_[Math.Min(index, allRankAbles_.Count - 1)], index);
            item.Node.AnchoredPosition = PlaceOf(row);
            items_.Add(item);
        }
    }

    // The player still stands at the old place, with those overtaken one row too high.
    private int IndexBeforeClimb(int row)
    {
        if (!rankChanged_ || row < newRank_ - 1 || row >= olderRank_)
            return row;
        return row == olderRank_ - 1 ? newRank_ - 1 : row + 1;
    }

    private void AutoScrollToTop()
    {
        int target = rankChanged_ ? Math.Max(newRank_ - (totalItemScreen_ / 2), 0) : 0;
        if (autoScroll_ && target < indexSelected_)
            StartScroll(target, Math.Min(1.5f, 0.07f * (indexSelected_ - target)));
        else if (!autoScroll_ && rankChanged_)
            this.Delay(PauseSeconds, ScrollFinish);
        else
            ScrollFinish();
    }

    private void StartScroll(int row, float duration) =>
        Tween.Value(this, scrollRect.Offset, itemHeight_ * row, duration, offset => scrollRect.Offset = offset)
            .Eased(Ease.Linear)
            .OnComplete(ScrollFinish);

    private void ScrollFinish()
    {
        if (!showing_)
            return;

        if (rankChanged_)
            Climb();
        else
            MoveFinished();
    }

    private void MoveFinished()
    {
        (autoScroll_, moveFinished_, olderRank_, scrollRect.CanScroll) = (false, true, newRank_, true);
        RectValueChanged(scrollRect.Value);
        EventSystemManager.instance.EventEnable();
    }
}
