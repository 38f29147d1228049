/*
 * Builds one tile per verse word, spaces the tiles in rows of two, and passes entrance, touch and
 * guide requests on to them. Giving words its first list sets off Arrange, which reads the node's
 * size, needEnterAni and checkDragFunc at that moment, so these have to be in place earlier.
 * Arrange fills _wordViews; lookups and the entrance then go through Tiles, which skips the tiles
 * that have left this grid. The guide methods share _guideItem, the tile found last.
 */
namespace Versewheel.Verses.Words;

/// <summary>Lays verse words out as tiles in two columns. It is built once.</summary>
public sealed class BibleWordGrid : Component
{
    private const float paddingBorder = 10;
    private const int colCount = 2;
    /// <summary>
    /// A share of a tile's width, used between the columns and at both sides: two tiles and three
    /// gaps make 2 + 3 * 0.225 = 2.675 tile widths.
    /// </summary>
    private const float hPaddingRatio = 0.225f;
    private const float vPaddingRatio = 0.4f;
    private const float offsetYRatio = 0.47f;

    private readonly Template<BibleWordDragItemView> itemViewTemplate = Template.Of<BibleWordDragItemView>();
    private readonly List<BibleWordDragItemView> _wordViews = [];
    private BibleWordDragItemView? _guideItem;

    public bool needEnterAni { get; set; }

    /// <summary>The drop test. Set before the words, it makes the tiles draggable.</summary>
    public Func<string, Vector2, DragResult?>? checkDragFunc { get; set; }

    public List<string>? words
    {
        get;
        set
        {
            // The first list that is not null is kept, even an empty one, and later lists are
            // ignored; null leaves the grid open for a list to come.
            if (field is null && (field = value) is { Count: > 0 })
                Arrange(value!);
        }
    }

    // A tile that has landed is back in the pool, and may by now lie in another grid.
    private IEnumerable<BibleWordDragItemView> Tiles =>
        _wordViews.Where(tile => tile.Exists() && tile.Node.Parent == Node);

    public void Dispose()
    {
        foreach (var tile in Tiles)
            tile.Dispose();

        // Tiles filters this list while the loop runs, so it can be emptied only afterwards.
        _wordViews.Clear();
        _guideItem = null;
    }

    public BibleWordDragItemView? GetDragItemView(string word) =>
        Tiles.FirstOrDefault(tile => tile.word.Equals(word, StringComparison.OrdinalIgnoreCase));

    public void StartItemEnterAni(Node startTransform, float duration, float itemIntervalTime, Action? finishAction)
    {
        foreach (var (index, tile) in Tiles.Index())
        {
            tile.StartItemEnterAni(startTransform, duration, index * itemIntervalTime);
            tile.IsTouchable = false;
        }

        // With 4 tiles, a duration of 0.5 and an interval of 0.1, the last tile starts at 0.3 and
        // finishAction is due at 0.8. Max keeps an empty grid from asking for a negative delay.
        this.Delay(duration + (Math.Max(0, _wordViews.Count - 1) * itemIntervalTime), finishAction);
    }

    public void EnableItemTouchController(bool onlyGuideItem)
    {
        foreach (var tile in onlyGuideItem && _guideItem is not null ? [_guideItem] : Tiles)
            tile.IsTouchable = true;
    }

    /// <summary>
    /// A word without a tile here leaves the earlier guide tile chosen.
    /// </summary>
    public void GetGuideItem(string word) => _guideItem = GetDragItemView(word) ?? _guideItem;

    /// <summary>Lifts or lowers a word's tile for the guide, and answers it.</summary>
    public Node? IsGuide(bool isGuide, string word)
    {
        GetGuideItem(word);
        ChangeSortLayout(isGuide);
        return _guideItem?.Node;
    }

    public void ChangeSortLayout(bool isGuide)
    {
        if (_guideItem.Exists())
            GuideLift.ChangeSortLayout(isGuide, _guideItem.Node);
    }

    private void Arrange(List<string> texts)
    {
        var room = Node.Size - new Vector2(paddingBorder);
        float scale = room.X / ((hPaddingRatio * (colCount + 1)) + colCount) / BibleWordDragItemView.TileSize.X;
        var size = BibleWordDragItemView.TileSize * scale;
        var step = size * new Vector2(1 + hPaddingRatio, -1 - vPaddingRatio);
        var first = new Vector2((Node.Size.X - ((colCount - 1) * step.X)) / 2, -(offsetYRatio + 0.5f) * size.Y);
        foreach (var (index, text) in texts.Index())
        {
            var slot = first + (step * new Vector2(index % colCount, index / colCount));
            var tile = BibleWordDragItemView.Instance(itemViewTemplate, Node, slot, scale, text);
            tile.needEnterAni = needEnterAni;
            _wordViews.Add(tile);
            if (checkDragFunc is null)
                continue;

            tile.SetCheckDragFunc(checkDragFunc);
            tile.Delay(0, () => tile.canDrag = true);
        }

        // Rows go down into negative y, so the last tile is the lowest and its bottom edge gives
        // the height used. The setter lets no empty list through, which [^1] relies on.
        float height = (size.Y / 2) - _wordViews[^1].Node.AnchoredPosition.Y;
        if (height > room.Y)
            Node.Scale *= new Vector2(1, room.Y / height);
    }
}
