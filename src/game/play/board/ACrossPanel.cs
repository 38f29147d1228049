using Versewheel.Floor.Data.Catalogue;
using Versewheel.Play.Events;
using Versewheel.Play.Guides;
using Versewheel.Play.Shared;

namespace Versewheel.Play.Board;

/// <summary>
/// The crossword board. This file builds and hides the grid; the others judge words, apply the items, keep the saved
/// grid and place the special cell.
/// </summary>
public abstract partial class ACrossPanel : Component
{
    /// <summary>The rows start to appear one after another within this time.</summary>
    private const float ShowSweep = 0.2f;

    private float _animationTimeSlice;
    private bool _isHiding;

    /// <summary>The gap between cells as a share of a cell's edge.</summary>
    public float itemRatioSpacing { get; set; } = 0.05f;

    public float itemMaxSize { get; set; } = 80;

    public LevelBean? levelBean { get; private set; }

    /// <summary>
    /// Whether this is the player's frontier level. A subclass sets it before <see cref="Init"/> runs.
    /// </summary>
    public bool isLatest { get; protected set; }

    /// <summary>The placed words. A hint and the daily bee shuffle the list.</summary>
    public List<CrossWord> crossWords { get; } = [];

    /// <summary>The cells by row and column; null before the grid is built.</summary>
    public BoxView?[,]? boxViews { get; private set; }

    /// <summary>Every cell, row by row, until they leave for their pool.</summary>
    public IEnumerable<BoxView> Cells => boxViews is null || _isHiding ? [] : boxViews.OfType<BoxView>();

    private static IPlayController? Controller => IPlayController.Live;

    public virtual void Init(LevelBean? level, bool canScore)
    {
        levelBean = level;
        if (level is null)
            return;

        // Before the restore, whose words must be counted like any others.
        this.Listen<AnswerEvent>(OnAnswer);
        this.Listen<ConnectGuideEvent>(OnConnectGuide);
        canScore_ = canScore;
        BuildGrid(level);
        LoadFunny(level);
        RestoreLevelProgress(level);
        RegistEvent();
        InitFunnyView();
        _saveProgress = true;
    }

    /// <summary>Slides the cells away and back into their pool. Without a grid it finishes at once.</summary>
    public void PlayHideAnimation(float time, float delay, Action? finish)
    {
        if (boxViews is null)
        {
            finish?.Invoke();
            return;
        }

        _saveProgress = false;
        foreach (var cell in Cells)
            cell.PlayHideAnimation(time, delay, null);
        _isHiding = true;
        Tween.Sequence(this).Wait(time + _animationTimeSlice).OnComplete(finish);
    }

    protected virtual void RegistEvent()
    {
        this.Listen<BoxAnsweredEvent>(SaveLevelProgress);
        this.Listen<LetterPanelEvent>(OnLetterPanelEvent);
        this.Listen<GameMenuEvent>(OnMenuClick);
    }

    private void BuildGrid(LevelBean level)
    {
        var (rows, columns) = (Math.Max(1, level.Rows), Math.Max(1, level.Columns));
        var layout = new BoardLayout(Node.Size, rows, columns, itemRatioSpacing, itemMaxSize);
        Log.I(this, "boxSize={0}", layout.boxSize);
        Log.I(this, "boxContentSize={0}", layout.boxContentSize);
        Log.I(this, "contentOffset={0}", layout.contentOffset);

        boxViews = new BoxView?[rows, columns];
        _animationTimeSlice = ShowSweep / rows;
        foreach (var bean in level.allCrossWordBeans)
        {
            if (bean.FitsIn(level.Rows, level.Columns))
                crossWords.Add(BuildWord(level, bean, layout, boxViews));
            else
                Log.E(this, "The word \"{0}\" at {1} is missing or outside the grid.", bean.word, bean.SlotOf(0));
        }
    }

    private CrossWord BuildWord(LevelBean level, CrossWordBean bean, BoardLayout layout, BoxView?[,] grid)
    {
        var placed = new CrossWord(bean, isLatest && level.IsBible(bean), isLatest && level.IsBonus(bean));
        foreach (var (index, letter) in placed.word.Index())
        {
            var (row, column) = bean.SlotOf(index);
            var cell = grid[row, column] ??= BuildCell(layout, (row, column), letter, level.color);
            placed.AddBoxView(cell);
            if (!placed.IsOrdinary)
                cell.status = placed.isBible ? BoxView.Status.Bible : BoxView.Status.Bounus;
        }

        return placed;
    }

    private BoxView BuildCell(BoardLayout layout, (int Row, int Column) slot, char letter, Color color)
    {
        var cell = BoxView.Instance(
            Template.Of<BoxView>(),
            new BoardLayers(emptyBoxPanel, fillBoxPanel, letterTextPanel),
            layout.boxSize / CellLook.Size,
            layout.CenterOf(slot.Row, slot.Column),
            letter,
            color,
            slot);
        cell.PlayShowAnimation(_animationTimeSlice * slot.Row);
        return cell;
    }
}
