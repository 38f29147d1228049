using System.Runtime.CompilerServices;
using SkiaSharp;
using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Rendering;

/// <summary>
/// Finds what changed between two frames by hashing, for each tile of the surface, everything drawn over it.
/// Nothing in the scene has to report its changes, so nothing can forget to.
/// </summary>
/// <remarks>
/// It also keeps track of a <see cref="LayerCache"/>: for each tile, how many blits from the bottom the layer holds
/// and the hash of those, so that a tile whose lower blits are as they were is painted from the layer, and only the
/// blits above it again. A tile's layer reaches up to the first blit that was not in the frame before, which at rest
/// is the one that moves, fades or turns there.
/// </remarks>
internal sealed class DamageGrid(int width, int height)
{
    private const int Tile = 16;

    // What a tile's layer is said to hold while it holds nothing: the hash of no blits, which a tile with any has not.
    private const ulong Nothing = 0;

    private readonly int _columns = (width + Tile - 1) / Tile;
    private readonly int _rows = (height + Tile - 1) / Tile;
    private ulong[] _current = [];
    private ulong[] _previous = [];
    private int _count;

    // Kept from frame to frame: what the layer holds at each tile, as a count of blits from the bottom and their hash.
    private readonly int[] _heldDepth = new int[TilesOf(width, height)];
    private readonly ulong[] _heldHash = new ulong[TilesOf(width, height)];

    // This frame's: how many blits from the bottom make what the layer holds, the first blit that is new, and the hash
    // of those below that.
    private readonly int[] _matched = new int[TilesOf(width, height)];
    private readonly int[] _firstNew = new int[TilesOf(width, height)];
    private readonly ulong[] _belowNew = new ulong[TilesOf(width, height)];

    /// <summary>The most rectangles that a frame can have, every other tile of every row.</summary>
    public int MostChanged => _rows * ((_columns / 2) + 1);

    /// <summary>The most areas that <see cref="PlanLayers"/> can give, one for each tile.</summary>
    public int MostLayered => _rows * _columns;

    /// <summary>
    /// The rectangles to paint again, none overlapping. Room for the most is made at once, so that no frame grows it.
    /// </summary>
    public List<SKRectI> Changed { get; } =
        new(capacity: ((height + Tile - 1) / Tile) * ((((width + Tile - 1) / Tile) / 2) + 1));

    /// <summary>Whether this is the first frame, which has nothing to differ from.</summary>
    public bool IsFirst => _previous.Length == 0;

    public void Begin()
    {
        (_current, _previous) = (_previous, _current);
        if (_current.Length == 0)
            _current = new ulong[_columns * _rows];
        Array.Clear(_current);
        Array.Clear(_matched);
        Array.Fill(_firstNew, int.MaxValue);
    }

    /// <summary>Adds a blit to the tiles that it can touch. Blits come bottom first.</summary>
    /// <param name="bounds">The pixels that it can touch.</param>
    /// <param name="fingerprint">Its <see cref="Blit.Fingerprint"/>.</param>
    /// <param name="index">Its place among the frame's blits, from the bottom.</param>
    /// <param name="isNew">Whether no blit of the frame before had its fingerprint.</param>
    public void Cover(Rect bounds, int fingerprint, int index, bool isNew)
    {
        int left = (int)(bounds.X / Tile), right = Math.Min(_columns - 1, (int)(bounds.XMax / Tile));
        int top = (int)(bounds.Y / Tile), bottom = Math.Min(_rows - 1, (int)(bounds.YMax / Tile));
        for (int row = top; row <= bottom; row++)
        {
            int first = (row * _columns) + left, count = right - left + 1;
            Span<ulong> current = _current.AsSpan(first, count), held = _heldHash.AsSpan(first, count);
            Span<int> matched = _matched.AsSpan(first, count);
            if (isNew)
                NoteNew(first, count, index);
            for (int i = 0; i < current.Length; i++)
            {
                // Matched by hash, not by count, since a blit that comes or goes elsewhere moves every blit above it.
                ulong hash = current[i] = Mix(current[i], fingerprint);
                if (hash == held[i])
                    matched[i] = index + 1;
            }
        }
    }

    /// <param name="count">How many blits the frame has.</param>
    public void End(int count)
    {
        _count = count;
        Changed.Clear();
        bool isFirst = IsFirst;
        for (int row = 0; row < _rows; row++)
        {
            Span<ulong> now = _current.AsSpan(row * _columns, _columns),
                before = isFirst ? default : _previous.AsSpan(row * _columns, _columns);
            for (int column = 0; column < _columns; column++)
            {
                int first = column;
                while (column < _columns && (isFirst || now[column] != before[column]))
                    column++;
                if (column > first)
                    AddRun(Changed, RowRun(row, first, column));
            }
        }
    }

    /// <summary>
    /// The changed tiles, in rectangles whose tiles all take the layer alike: each gives the depth that the layer holds
    /// there now, zero where it holds nothing sound, and the depth from which the blits are to be painted again, the
    /// first that is new. Asked once the frame is prepared, and again should it be painted again.
    /// </summary>
    public void PlanLayers(List<LayeredArea> into)
    {
        into.Clear();
        foreach (var changed in Changed)
        {
            int right = (changed.Right + Tile - 1) / Tile;
            for (int row = changed.Top / Tile; row < (changed.Bottom + Tile - 1) / Tile; row++)
            {
                for (int column = changed.Left / Tile; column < right;)
                {
                    var layer = LayerAt((row * _columns) + column);
                    int first = column;
                    for (column++; column < right && LayerAt((row * _columns) + column) == layer; column++)
                    {
                    }

                    var area = RowRun(row, first, column);
                    AddRun(into, new LayeredArea(area, layer.Held, layer.Depth));
                }
            }
        }
    }

    /// <summary>
    /// Notes that the layer now holds, within an area, the blits below the first new one of each tile.
    /// </summary>
    public void Hold(SKRectI area)
    {
        for (int row = area.Top / Tile; row < (area.Bottom + Tile - 1) / Tile; row++)
        {
            int last = (row * _columns) + ((area.Right + Tile - 1) / Tile);
            for (int tile = (row * _columns) + (area.Left / Tile); tile < last; tile++)
                (_heldDepth[tile], _heldHash[tile]) = FirstNew(tile);
        }
    }

    /// <summary>Forgets all that the layer held, as when its pixels are made anew.</summary>
    public void Forget()
    {
        // What this frame's blits were matched against is gone too, though they were matched before.
        Array.Clear(_matched);
        Array.Clear(_heldDepth);
        Array.Fill(_heldHash, Nothing);
    }

    // The first new blit of each tile, and what lies below it, for those tiles that have had none until now.
    private void NoteNew(int first, int count, int index)
    {
        for (int tile = first; tile < first + count; tile++)
        {
            if (_firstNew[tile] == int.MaxValue)
                (_firstNew[tile], _belowNew[tile]) = (index, _current[tile]);
        }
    }

    private static int TilesOf(int width, int height) => ((width + Tile - 1) / Tile) * ((height + Tile - 1) / Tile);

    // The pixels of a row's tiles from the first up to the last, short of the window's edges.
    private SKRectI RowRun(int row, int first, int last) =>
        new(first * Tile, row * Tile, Math.Min(width, last * Tile), Math.Min(height, (row + 1) * Tile));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Mix(ulong hash, int fingerprint) => (hash * 0x100000001B3) + (uint)fingerprint + 1;

    // The first blit that is new at a tile and the hash of those below it; past the last, for a tile with none.
    private (int Index, ulong Below) FirstNew(int tile) =>
        _firstNew[tile] == int.MaxValue ? (_count, _current[tile]) : (_firstNew[tile], _belowNew[tile]);

    private static void AddRun(List<SKRectI> runs, SKRectI run)
    {
        for (int i = runs.Count - 1; i >= 0; i--)
        {
            var above = runs[i];
            if (above.Bottom == run.Top && above.Left == run.Left && above.Right == run.Right)
            {
                runs[i] = above with { Bottom = run.Bottom };
                return;
            }
        }

        runs.Add(run);
    }

    private static void AddRun(List<LayeredArea> runs, LayeredArea run)
    {
        for (int i = runs.Count - 1; i >= 0; i--)
        {
            var above = runs[i];
            if (above.Area.Bottom == run.Area.Top && above.Area.Left == run.Area.Left
                && above.Area.Right == run.Area.Right && (above.Held, above.Depth) == (run.Held, run.Depth))
            {
                runs[i] = above with { Area = above.Area with { Bottom = run.Area.Bottom } };
                return;
            }
        }

        runs.Add(run);
    }

    // What the layer holds soundly at a tile, and how deep it should reach: a layer that still holds what the lowest
    // blits make, or was brought up to date in this frame already, is kept; one that lower blits have changed under is
    // not.
    private (int Held, int Depth) LayerAt(int tile)
    {
        var (first, below) = FirstNew(tile);
        if (_heldDepth[tile] > 0 && _heldHash[tile] == below)
            return (first, first);
        int held = _matched[tile];
        return (held, Math.Max(held, first));
    }
}
