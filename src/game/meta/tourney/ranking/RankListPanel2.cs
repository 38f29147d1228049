using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Records;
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
    private int totalItemCount_;
    private int olderRank_;
    private int newRank_;
    private int indexSelected_;
    private float contentHeight_;
    private int totalItemScreen_;
    private bool autoScroll_ = true;
    private bool rankChanged_;
    private bool showing_;
    private bool moveFinished_;
    private bool _startEnded;

    /// <summary>The rows in the order they were made; a climb moves them but keeps this order.</summary>
    public IReadOnlyList<RankItem> Rows => items_;

    /// <summary>The player's own row, which is pinned to an edge and carried up in a climb.</summary>
    public RankItem PinnedRow => profileRankItem;

    /// <summary>How many whole rows the view holds.</summary>
    public int VisibleRows => totalItemScreen_;

    /// <summary>The list has started, scrolled and climbed, and input is back.</summary>
    public bool HasFinished => _startEnded;

    private static Profile Player => ProfileManager.instance.Profile;

    /// <summary>The rank, or -1 outside the list.</summary>
    public static int GetShowRank(int rank) => rank <= MaxRank ? rank : -1;

    /// <summary>The row at the top of the view when the list opens.</summary>
    public int GetIndexSelected() => indexSelected_;

    /// <param name="olderRank">The rank at the last visit; 0 for none.</param>
    /// <param name="newRank">The rank now.</param>
    public void Init(int olderRank, int newRank)
    {
        EventSystemManager.instance.EventDisable();
        (olderRank_, newRank_) = (olderRank, newRank);
        allRankAbles_ = AIManager.instance.GetTop(MaxRank);
        totalItemCount_ = allRankAbles_.Count;
        contentHeight_ = scrollRect.ViewLength;
        HandleRankChanged();
        indexSelected_ = StartRow();
        profileRankItem.Init(Player, newRank_ is > 0 and <= MaxRank ? newRank_ - 1 : RankItem.Unranked);
        profileRankItem.SetHeight(0);
        CreateRows();
        indexSelected_ = Math.Clamp(indexSelected_, 0, Math.Max(0, totalItemCount_ - 1));
        scrollRect.Offset = itemHeight_ * indexSelected_;
        scrollRect.CanScroll = false;
    }

    public void OnShowing()
    {
        showing_ = true;
        if (autoScroll_ && olderRank_ > MaxRank)
        {
            isMoveUp_ = true;
            ProfileRankItemVisible(moveUp: true, visible: true);
        }

        this.Delay(PauseSeconds, AutoScrollToTop);
    }

    private void HandleRankChanged()
    {
        totalItemScreen_ = (int)MathF.Floor(contentHeight_ / itemHeight_);
        rankChanged_ = olderRank_ > newRank_ && newRank_ is > 0 and < MaxRank;
        if (!rankChanged_)
            olderRank_ = newRank_;
        autoScroll_ = olderRank_ > totalItemScreen_ || olderRank_ <= 0;
    }

    private int StartRow()
    {
        int lastScreen = totalItemCount_ - totalItemScreen_;
        if (olderRank_ <= 0 || olderRank_ >= lastScreen)
            return lastScreen - 1;
        return olderRank_ > totalItemScreen_ ? olderRank_ - (totalItemScreen_ / 2) - 1 : 0;
    }

    private void CreateRows()
    {
        scrollRect.ContentLength = itemHeight_ * totalItemCount_;
        for (int row = 0; row < totalItemCount_; row++)
        {
            int index = IndexBeforeClimb(row);
            AddRow(allRankAbles_[Math.Min(index, totalItemCount_ - 1)], index);
        }
    }

    private RankItem AddRow(IRankable rankAble, int index)
    {
        var item = _rowTemplate.Instantiate(scrollRect.Content);
        item.Init(rankAble, index);
        item.Node.AnchoredPosition = PlaceOf(items_.Count);
        items_.Add(item);
        return item;
    }

    // The player still stands at the old place, with those overtaken one row too high.
    private int IndexBeforeClimb(int row)
    {
        if (!rankChanged_ || row < newRank_ - 1 || row > olderRank_ - 1)
            return row;
        return row == olderRank_ - 1 ? newRank_ - 1 : row + 1;
    }

    private void AutoScrollToTop()
    {
        scrollRect.Scrolled += RectValueChanged;
        if (autoScroll_)
        {
            int target = rankChanged_ ? Math.Max(newRank_ - (totalItemScreen_ / 2), 0) : 0;
            if (target < indexSelected_)
                StartScroll(target, Math.Min(1.5f, 0.07f * Math.Abs(indexSelected_ - target)));
            else
                ScrollFinish();
        }
        else if (rankChanged_)
        {
            this.Delay(PauseSeconds, ScrollFinish);
        }
        else
        {
            autoScroll_ = false;
            EndStart();
        }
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
        (autoScroll_, moveFinished_, olderRank_) = (false, true, newRank_);
        EndStart();
    }

    private void EndStart()
    {
        (_startEnded, scrollRect.CanScroll) = (true, true);
        EventSystemManager.instance.EventEnable();
    }
}
