using SkiaSharp;
using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Rendering;

/// <summary>
/// Finds what changed between two frames by hashing, for each tile of the surface, everything drawn over it.
/// Nothing in the scene has to report its changes, so nothing can forget to.
/// </summary>
internal sealed class DamageGrid(int width, int height)
{
    private const int Tile = 16;

    private readonly int _columns = (width + Tile - 1) / Tile;
    private readonly int _rows = (height + Tile - 1) / Tile;
    private ulong[] _current = [];
    private ulong[] _previous = [];

    /// <summary>The most rectangles that a frame can have, every other tile of every row.</summary>
    public int MostChanged => _rows * ((_columns / 2) + 1);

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
    }

    public void Cover(Rect bounds, int fingerprint)
    {
        int left = (int)(bounds.X / Tile), right = Math.Min(_columns - 1, (int)(bounds.XMax / Tile));
        int top = (int)(bounds.Y / Tile), bottom = Math.Min(_rows - 1, (int)(bounds.YMax / Tile));
        for (int row = top; row <= bottom; row++)
        {
            foreach (ref ulong hash in _current.AsSpan((row * _columns) + left, right - left + 1))
                hash = (hash * 0x100000001B3) + (uint)fingerprint + 1;
        }
    }

    public void End()
    {
        Changed.Clear();
        for (int row = 0; row < _rows; row++)
        {
            for (int column = 0; column < _columns; column++)
            {
                int first = column;
                while (column < _columns && Differs((row * _columns) + column))
                    column++;
                if (column > first)
                    AddRun(new SKRectI(
                        first * Tile, row * Tile, Math.Min(width, column * Tile), Math.Min(height, (row + 1) * Tile)));
            }
        }
    }

    private bool Differs(int tile) => IsFirst || _current[tile] != _previous[tile];

    private void AddRun(SKRectI run)
    {
        for (int i = Changed.Count - 1; i >= 0; i--)
        {
            var above = Changed[i];
            if (above.Bottom == run.Top && above.Left == run.Left && above.Right == run.Right)
            {
                Changed[i] = above with { Bottom = run.Bottom };
                return;
            }
        }

        Changed.Add(run);
    }
}
