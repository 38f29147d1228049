using System.Runtime.InteropServices;
using SkiaSharp;
using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Rendering;

/// <summary>Rectangles of pixels that are painted together, under one clip.</summary>
/// <param name="most">The most that it holds, for which room is made at once.</param>
internal sealed class AreaGroup(int most) : IDisposable
{
    private readonly List<SKRectI> _areas = new(most);
    private readonly SKRegion _region = new();
    private SKRectI _bounds;

    // How many of the areas the region holds: areas added since are joined to it, not the region made anew.
    private int _joined;

    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(_areas);

    public void Add(SKRectI area)
    {
        _bounds = _areas.Count == 0 ? area : SKRectI.Union(_bounds, area);
        _areas.Add(area);
    }

    public void Clear()
    {
        _areas.Clear();
        _region.SetEmpty();
        _joined = 0;
    }

    public bool Overlaps(Rect bounds)
    {
        if (_areas.Count == 0 || !bounds.Overlaps(new Rect(_bounds.Left, _bounds.Top, _bounds.Width, _bounds.Height)))
            return false;

        foreach (ref readonly var area in CollectionsMarshal.AsSpan(_areas))
        {
            if (bounds.X < area.Right && area.Left < bounds.XMax && bounds.Y < area.Bottom && area.Top < bounds.YMax)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Clips to the rectangles, given in the canvas's own space, which must not have moved since the last call.
    /// </summary>
    public void ClipTo(SKCanvas canvas)
    {
        if (_areas.Count == 1)
        {
            canvas.ClipRect(_areas[0]);
            return;
        }

        // A region lies in the surface's pixels, where the canvas's matrix has not moved it.
        var matrix = canvas.TotalMatrix;
        for (; _joined < _areas.Count; _joined++)
            _region.Op(SKRectI.Round(matrix.MapRect(_areas[_joined])), SKRegionOperation.Union);
        canvas.ClipRegion(_region);
    }

    public void Dispose() => _region.Dispose();
}
