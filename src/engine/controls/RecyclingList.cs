using Versewheel.Engine.Geometry;
using Versewheel.Engine.Graph;
using Versewheel.Engine.Scenes;

namespace Versewheel.Engine.Controls;

/// <summary>A long list in a scroll view. Only the items in sight exist, and their nodes are reused.</summary>
public sealed partial class RecyclingList : Component
{
    private readonly List<(float Start, float Size)> _spans = [];
    private readonly List<(int Index, Node Node)> _shown = [];
    private readonly List<Node> _spare = [];
    private readonly Dictionary<Node, string> _templateOf = [];
    private Func<int, ItemSpan> _measure = _ => default;
    private Func<RecyclingList, int, Node?> _provide = (_, _) => null;
    private (int First, int End) _range;
    private bool _isFilling;
    private bool _isStale;

    public RecyclingList(Axis axis)
        : this(new ScrollView(axis))
    {
    }

    /// <summary>Joins the node of <paramref name="scroll"/>.</summary>
    public RecyclingList(ScrollView scroll)
    {
        Scroll = scroll.With(this);
        scroll.DragBegan += _ => Unsettle(null);
    }

    public ScrollView Scroll { get; }

    /// <summary>How far beyond each end of the view items are kept filled.</summary>
    public float Overscan { get; set; }

    /// <summary>Empty room before the first item and after the last.</summary>
    public float Margin { get; set; }

    public int Count => _spans.Count;

    /// <summary>The items that exist now, in list order.</summary>
    public IReadOnlyList<(int Index, Node Node)> Shown => _shown;

    /// <summary>Starts the list at its beginning and fills what is in sight.</summary>
    /// <param name="count">How many items there are.</param>
    /// <param name="measure">An item's length and the gap after it.</param>
    /// <param name="provide">Gets a node from <see cref="Take(Template)"/>, fills it for an index and returns
    /// it.</param>
    public void Init(int count, Func<int, ItemSpan> measure, Func<RecyclingList, int, Node?> provide)
    {
        (_measure, _provide) = (measure, provide);
        Scroll.Offset = 0;
        SetCount(count);
    }

    /// <summary>Changes the number of items without moving the list, and fills those in sight again.</summary>
    public void SetCount(int count)
    {
        _spans.Clear();
        float start = Margin, end = Margin;
        for (int i = 0; i < count; i++)
        {
            var (size, padding) = _measure(i);
            _spans.Add((start, size));
            end = start + size;
            start = end + padding;
        }

        Scroll.ContentLength = end + Margin;
        if (Scroll.Offset > Scroll.MaxOffset)
            Scroll.Offset = Scroll.MaxOffset;
        Unsettle(null);
        Refresh();
    }

    /// <summary>Fills every item in sight again. An item may call it from its own update.</summary>
    public void Refresh()
    {
        _isStale = true;
        Fill();
    }

    /// <summary>An active node of a template for the provider to fill: a spare one, or else a new one.</summary>
    public Node Take(Template template)
    {
        foreach (var spare in _spare)
        {
            if (_templateOf[spare] != template.Name)
                continue;
            _spare.Remove(spare);
            spare.Active = true;
            return spare;
        }

        var node = template.Instantiate(Scroll.Content);
        _templateOf[node] = template.Name;
        return node;
    }

    public T Take<T>(Template<T> template)
        where T : Component => Take((Template)template).Get<T>()!;

    /// <summary>An item's node, or null while it is out of sight.</summary>
    public Node? ItemAt(int index) => _shown.Find(item => item.Index == index).Node;

    /// <summary>
    /// Moves at once so that an item starts <paramref name="inset"/> into the view, as far as the ends allow.
    /// </summary>
    public void JumpTo(int index, float inset = 0)
    {
        if (Count == 0)
            return;
        Scroll.Offset = _spans[Math.Clamp(index, 0, Count - 1)].Start - inset;
        Unsettle(null);
        Fill();
    }

    public void JumpToCenter(int index)
    {
        if (Count > 0)
            JumpTo(index, (Scroll.ViewLength - _spans[Math.Clamp(index, 0, Count - 1)].Size) / 2);
    }

    protected internal override void LateUpdate()
    {
        Snap();
        Fill();
    }

    private (int First, int End) RangeInSight()
    {
        float from = Scroll.Offset - Overscan, to = Scroll.Offset + Scroll.ViewLength + Overscan;
        int first = 0;
        while (first < Count && _spans[first].Start + _spans[first].Size <= from)
            first++;
        int end = first;
        while (end < Count && _spans[end].Start < to)
            end++;
        return (first, end);
    }

    private void Fill()
    {
        var range = RangeInSight();
        if (_isFilling || (!_isStale && range == _range))
            return;

        bool refillsAll = _isStale;
        (_isFilling, _isStale, _range) = (true, false, range);
        try
        {
            Release(item => refillsAll || item.Index < range.First || item.Index >= range.End);
            for (int index = range.First; index < Math.Min(range.End, Count); index++)
            {
                if (ItemAt(index) is null && _provide(this, index) is { } node)
                    Put(index, node);
            }
        }
        finally
        {
            // Spares go dark only now, so that a node taken straight back never notices.
            _isFilling = false;
            _shown.Sort((a, b) => a.Index.CompareTo(b.Index));
            _spare.ForEach(spare => spare.Active = false);
        }
    }

    private void Release(Predicate<(int Index, Node Node)> leaves)
    {
        _spare.InsertRange(0, _shown.FindAll(leaves).Select(item => item.Node));
        _shown.RemoveAll(leaves);
    }

    private void Put(int index, Node node)
    {
        _shown.Add((index, node));
        if (index >= Count)
            return;

        var axis = Scroll.Axis;
        var (start, size) = _spans[index];
        float edge = axis == Axis.Horizontal ? 0 : 1;
        node.AnchorMin = axis.Replace(node.AnchorMin, edge);
        node.AnchorMax = axis.Replace(node.AnchorMax, edge);
        node.SizeDelta = axis.Replace(node.SizeDelta, size);
        float pivot = start + (size * Math.Abs(edge - axis.Of(node.Pivot)));
        node.AnchoredPosition = axis.Replace(node.AnchoredPosition, pivot * axis.Forward());
    }
}
