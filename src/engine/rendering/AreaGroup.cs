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

    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(_areas);

    public void Add(SKRectI area) => _areas.Add(area);

    public void Clear() => _areas.Clear();

    public bool Overlaps(Rect bounds)
    {
        foreach (var area in _areas)
        {
            if (bounds.Overlaps(new Rect(area.Left, area.Top, area.Width, area.Height)))
                return true;
        }

        return false;
    }

    /// <summary>Clips to the rectangles, given in the canvas's own space.</summary>
    public void ClipTo(SKCanvas canvas)
    {
        if (_areas.Count == 1)
        {
            canvas.ClipRect(_areas[0]);
            return;
        }

        // A region lies in the surface's pixels, where the canvas's matrix has not moved it.
        var matrix = canvas.TotalMatrix;
        _region.SetEmpty();
        foreach (var area in _areas)
            _region.Op(SKRectI.Round(matrix.MapRect(area)), SKRegionOperation.Union);
        canvas.ClipRegion(_region);
    }

    public void Dispose() => _region.Dispose();
}
