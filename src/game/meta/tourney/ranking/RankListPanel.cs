/*
 * Shows the ranking in a recycling list, with a second copy of the player's row pinned over it.
 * Init prepares the rows, OnStarted jumps to the first place to show and follows scrolling, and
 * OnShowing plays the climb. During a climb _grown rises from 0 towards a row's height, and
 * HeightOf turns it into the heights of the new and the old place.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Meta.Tourney.Rivals;

namespace Versewheel.Meta.Tourney.Ranking;

/// <summary>
/// The ranking on a recycling list, which no screen uses: see <see cref="RankListPanel2"/>. A climb grows an extra
/// row at the new place while the old one shrinks away.
/// </summary>
public sealed class RankListPanel(RecyclingList list, RankItem profileRankItem) : Component
{
    private const int RowsAboveStart = 4;
    private const int FirstScreenful = 6;

    private readonly Template<RankItem> _rowTemplate = Template.Of<RankItem>();
    /// <summary>
    /// Index is the zero-based place a row displays; the extra row of a climb shows the new place
    /// while standing at the old one.
    /// </summary>
    private List<(IRankable Entry, int Index)> _rows = [];
    private int olderRank_;
    private int newRank_;
    private float _grown;

    /// <summary>
    /// From 12 to 7 is a climb; from 7 to 12 is not, nor is a first visit, where the older rank is
    /// 0.
    /// </summary>
    private bool HasClimbed => olderRank_ > newRank_ && newRank_ > 0 && newRank_ <= _rows.Count;

    private bool ShowsBothPlaces => (olderRank_ - newRank_ + 1) * RankItem.Height <= list.Scroll.ViewLength;

    /// <summary>
    /// Without an older rank the list opens at its end. Rank 20 opens at row 16, rank 5 at row 0,
    /// and Math.Min keeps a rank beyond the list on the last row.
    /// </summary>
    private int StartRow => olderRank_ switch
    {
        <= 0 => _rows.Count - 1,
        > FirstScreenful => Math.Min(olderRank_ - RowsAboveStart, _rows.Count - 1),
        _ => 0,
    };

    public void Init(int olderRank, int newRank)
    {
        (olderRank_, newRank_, _grown) = (olderRank, newRank, 0);
        var player = ProfileManager.instance.Profile;
        _rows = [.. AIManager.instance.GetTop(Const.Value.DEFAULT_MAX_RANK_TOURNEY)
            .Select((entry, index) => (entry, index))];
        // Must follow the filling of _rows, whose count HasClimbed reads. From 5 to 2 the extra
        // row goes in at index 5, not 4, because the new place above already takes one row.
        if (HasClimbed)
            _rows.Insert(Math.Min(olderRank, _rows.Count), (player, newRank - 1));
        profileRankItem.Init(player, RankListPanel2.GetShowRank(newRank) > 0 ? newRank - 1 : RankItem.Unranked);
        list.Init(_rows.Count, row => new ItemSpan(HeightOf(row)), Provide);
    }

    public void OnShowing()
    {
        if (!HasClimbed)
            return;

        list.JumpToCenter(newRank_ - 1);
        list.ItemAt(newRank_ - 1)?.Get<RankItem>()?.DoMoveItems(0, RankItem.Height, 0.17f, 0.33f, Grow, null);
    }

    protected override void OnStarted()
    {
        list.Scroll.Scrolled += _ => PinPlayer();
        // StartRow can be -1 for an empty list, hence the check.
        if (_rows.Count > 0)
            list.JumpTo(StartRow);
    }

    private void Grow(float height)
    {
        _grown = height;
        // The count is the same as before; setting it again makes the list ask for the changed
        // heights.
        list.SetCount(_rows.Count);
    }

    private float HeightOf(int row)
    {
        if (HasClimbed && row == newRank_ - 1)
            return _grown;
        bool isOldPlace = HasClimbed && row == Math.Min(olderRank_, _rows.Count - 1);
        // The old place shrinks only when both places fit in the view together; otherwise it keeps
        // its full height.
        return isOldPlace && ShowsBothPlaces ? RankItem.Height - _grown : RankItem.Height;
    }

    private Node Provide(RecyclingList source, int row)
    {
        var item = source.Take(_rowTemplate);
        item.Init(_rows[row].Entry, _rows[row].Index);
        item.SetHeight(HeightOf(row));
        return item.Node;
    }

    private void PinPlayer()
    {
        bool isAbove = newRank_ * RankItem.Height < list.Scroll.Offset;
        float fromTop = isAbove ? RankItem.Height / 2 : list.Scroll.ViewLength - (RankItem.Height / 2);
        profileRankItem.SetHeight(list.ItemAt(newRank_ - 1) is null ? RankItem.Height : 0);
        profileRankItem.Node.AnchoredPosition = new Vector2(0, -fromTop);
    }
}
