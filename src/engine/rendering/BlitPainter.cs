using SkiaSharp;
using Versewheel.Engine.Drawing;
using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Rendering;

/// <summary>Puts blits on a canvas.</summary>
/// <param name="clips">The masks that blits refer to.</param>
/// <param name="screenToPixels">From screen points to the surface's pixels.</param>
/// <param name="mostAreas">The most areas that one call paints, for which room is made at once.</param>
internal sealed class BlitPainter(List<Clip> clips, Matrix3x2 screenToPixels, int mostAreas) : IDisposable
{
    private const int Painted = int.MinValue;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new();
    private readonly SKRoundRect _rounded = new();
    private readonly AreaGroup _group = new(mostAreas);
    private readonly Turner _turner = new();
    private int[] _floors = new int[mostAreas];

    public void Paint(SKCanvas canvas, ReadOnlySpan<Blit> blits, SKRectI area) =>
        Paint(canvas, blits, new ReadOnlySpan<SKRectI>(in area));

    /// <summary>
    /// Paints within the areas only. Areas that lie wholly under the same solid blit are painted together, each blit
    /// once for all of them, from that blit up: nothing below it shows, and the clear is needed only where none lies.
    /// </summary>
    public void Paint(SKCanvas canvas, ReadOnlySpan<Blit> blits, ReadOnlySpan<SKRectI> areas)
    {
        var floors = _floors.Length >= areas.Length ? _floors.AsSpan(0, areas.Length) : new int[areas.Length];
        for (int i = 0; i < areas.Length; i++)
            floors[i] = FloorOf(blits, areas[i]);

        for (int i = 0; i < areas.Length; i++)
        {
            if (floors[i] == Painted)
                continue;

            int floor = floors[i];
            _group.Clear();
            for (int j = i; j < areas.Length; j++)
            {
                if (floors[j] == floor)
                {
                    _group.Add(areas[j]);
                    floors[j] = Painted;
                }
            }

            PaintGroup(canvas, floor < 0 ? blits : blits[floor..], isCovered: floor >= 0);
        }
    }

    /// <summary>Lets go of what turning pictures needed, once a frame has had none.</summary>
    public void Trim() => _turner.Trim();

    public void Dispose()
    {
        _paint.Dispose();
        _rounded.Dispose();
        _group.Dispose();
        _turner.Dispose();
    }

    // The topmost blit that leaves no pixel of the area to those below; -1 for none.
    private static int FloorOf(ReadOnlySpan<Blit> blits, SKRectI area)
    {
        var window = new Rect(area.Left, area.Top, area.Width, area.Height);
        for (int i = blits.Length - 1; i >= 0; i--)
        {
            if (!blits[i].Solid.IsEmpty && blits[i].Solid.Intersect(window) == window)
                return i;
        }

        return -1;
    }

    private void PaintGroup(SKCanvas canvas, ReadOnlySpan<Blit> blits, bool isCovered)
    {
        int outside = canvas.Save();
        _group.ClipTo(canvas);
        if (!isCovered)
            canvas.Clear(SKColors.Black);

        int clip = Clip.None;
        int unclipped = canvas.Save();
        foreach (ref readonly var blit in blits)
        {
            if (!_group.Overlaps(blit.Bounds))
                continue;
            if (blit.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(canvas, clip = blit.Clip);
            }

            Paint(canvas, blit, _group.Areas);
        }

        canvas.RestoreToCount(outside);
    }

    private static void ClipToSweep(SKCanvas canvas, in Clip clip)
    {
        var circle = Rect.Around(clip.Area.Center, clip.Area.Size * 2).ToSkia();
        using var builder = new SKPathBuilder();
        builder.MoveTo(circle.MidX, circle.MidY);
        builder.ArcTo(circle, 90, -360 * clip.Sweep, forceMoveTo: false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }

    private void ApplyClip(SKCanvas canvas, int index)
    {
        var before = canvas.TotalMatrix;
        for (; index != Clip.None; index = clips[index].Parent)
        {
            var clip = clips[index];
            canvas.Concat((clip.ToScreen * screenToPixels).ToSkia());
            if (clip.Sweep < 1)
            {
                ClipToSweep(canvas, clip);
            }
            else if (clip.Radius > 0)
            {
                _rounded.SetRect(clip.Area.ToSkia(), clip.Radius, clip.Radius);
                canvas.ClipRoundRect(_rounded, antialias: true);
            }
            else
            {
                canvas.ClipRect(clip.Area.ToSkia(), antialias: clip.ToScreen.M12 != 0);
            }

            canvas.SetMatrix(before);
        }
    }

    private void Paint(SKCanvas canvas, in Blit blit, ReadOnlySpan<SKRectI> areas)
    {
        _paint.Color = blit.Color;
        _paint.BlendMode = blit.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        _paint.IsAntialias = blit.ToPixels.M12 != 0 && blit.Source is not SKImage { AlphaType: SKAlphaType.Premul };
        if (blit is { IsShift: true, Source: SKImage copy })
        {
            bool isWhole = Vector2.Round(blit.ToPixels.Translation) == blit.ToPixels.Translation;
            canvas.DrawImage(copy, blit.ToPixels.M31, blit.ToPixels.M32, isWhole ? default : Smooth, _paint);
            return;
        }

        // A turned picture with a clear rim needs no smoothing of its edges, which the turner could not give.
        if (blit is { ToPixels.M12: not 0, Source: SKImage { AlphaType: SKAlphaType.Premul } turned }
            && _turner.TryPaint(canvas, turned, blit.ToPixels, _paint, areas, blit.Radius))
            return;

        canvas.Save();
        canvas.Concat(blit.ToPixels.ToSkia());
        if (blit.Source is SKImage image)
            canvas.DrawImage(image, 0, 0, Smooth, _paint);
        else if (blit.Source is Sprite sprite)
            sprite.Paint(canvas, blit.Size);
        else
            canvas.DrawRect(0, 0, blit.Size.X, blit.Size.Y, _paint);
        canvas.Restore();
    }
}
