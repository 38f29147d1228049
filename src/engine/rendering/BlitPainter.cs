using SkiaSharp;
using Versewheel.Engine.Drawing;
using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Rendering;

/// <summary>Puts blits on a canvas.</summary>
/// <param name="clips">The masks that blits refer to.</param>
/// <param name="screenToPixels">From screen points to the surface's pixels.</param>
/// <param name="size">The picture's pixels.</param>
/// <param name="mostAreas">The most areas that one call paints, for which room is made at once.</param>
internal sealed class BlitPainter(List<Clip> clips, Matrix3x2 screenToPixels, SKSizeI size, int mostAreas)
    : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Each depth that the layer is copied at widens the clip once more, which costs what painting a few thousand pixels
    // does; less of the picture than this at one depth, such as a flower that sways, is painted as it was.
    private const int MostPixelsWorthALayer = 4096;

    private readonly SKPaint _paint = new();
    private readonly SKRoundRect _rounded = new();
    private readonly AreaGroup _group = new(mostAreas);
    private readonly AreaGroup _bases = new(mostAreas);
    private readonly Turner _turner = new();
    private Coat[] _coats = new Coat[mostAreas];
    private Coat[] _raises = new Coat[mostAreas];
    private bool[] _turns = [];
    private int[] _shares = [];
    private readonly List<int> _solids = [];

    // What an area holds before its first blit.
    private enum Ground
    {
        // What lies there already: the first blit hides it, or it is the layer that the blits go on.
        Kept,
        Cleared,
        CopiedFromLayer,
    }

    /// <summary>How many blits the last call painted, counting one painted within many areas once.</summary>
    public int Painted { get; private set; }

    public void Paint(SKCanvas canvas, ReadOnlySpan<Blit> blits, SKRectI area) =>
        Paint(canvas, blits, new ReadOnlySpan<SKRectI>(in area));

    /// <summary>
    /// Paints within the areas only, each from the topmost solid blit over it up: nothing below that shows, and the
    /// clear is needed only where none lies.
    /// </summary>
    public void Paint(SKCanvas canvas, ReadOnlySpan<Blit> blits, ReadOnlySpan<SKRectI> areas)
    {
        var coats = Room(ref _coats, areas.Length);
        Painted = 0;
        FindSolids(blits);
        for (int i = 0; i < areas.Length; i++)
            coats[i] = Coat.Over(areas[i], FloorOf(blits, areas[i]), blits.Length);

        PaintCoats(canvas, blits, coats, layer: null);
    }

    /// <summary>
    /// Paints within the areas only, as <see cref="Paint(SKCanvas, ReadOnlySpan{Blit}, ReadOnlySpan{SKRectI})"/> does,
    /// but through the layer where it saves work: the layer is first brought up to each area's depth, painting only the
    /// blits that it lacks, and then copied, with the blits above that depth painted over it.
    /// </summary>
    public void Paint(
        SKCanvas canvas,
        ReadOnlySpan<Blit> blits,
        ReadOnlySpan<LayeredArea> layered,
        LayerCache layer,
        DamageGrid damage)
    {
        Span<Coat> coats = Room(ref _coats, layered.Length), raises = Room(ref _raises, layered.Length);
        var shares = Room(ref _shares, blits.Length + 1);
        shares.Clear();
        foreach (var area in layered)
            shares[area.Depth] += area.Area.Width * area.Area.Height;

        int raised = 0;
        Painted = 0;
        FindSolids(blits);
        for (int i = 0; i < layered.Length; i++)
        {
            var (area, held, depth) = layered[i];
            int floor = FloorOf(blits, area);
            if (shares[depth] < MostPixelsWorthALayer || !IsWorthLayering(blits, floor, depth))
            {
                coats[i] = Coat.Over(area, floor, blits.Length);
                continue;
            }

            coats[i] = new Coat(area, Ground.CopiedFromLayer, depth, blits.Length);
            if (held >= depth)
                continue;

            // A layer that still holds its lower blits is raised from there; one that holds nothing sound, from the
            // floor.
            raises[raised++] = held > 0 && held > floor
                ? new Coat(area, Ground.Kept, held, depth)
                : Coat.Over(area, floor, depth);
            damage.Hold(area);
        }

        PaintCoats(layer.Canvas, blits, raises[..raised], layer: null);
        PaintCoats(canvas, blits, coats, layer);
    }

    /// <summary>Lets go of what turning pictures needed, once a frame has had none.</summary>
    public void Trim() => _turner.Trim();

    public void Dispose()
    {
        _paint.Dispose();
        _rounded.Dispose();
        _group.Dispose();
        _bases.Dispose();
        _turner.Dispose();
    }

    // Kept from call to call and grown only when a frame needs more, so that a resting frame allocates nothing.
    private static Span<T> Room<T>(ref T[] kept, int count) =>
        (kept.Length >= count ? kept : kept = new T[count]).AsSpan(0, count);

    // A copy of the layer costs what an opaque picture's does, so a layer that holds no more than that saves nothing.
    private static bool IsWorthLayering(ReadOnlySpan<Blit> blits, int floor, int depth) =>
        depth > floor + 1
        || (depth == floor + 1 && floor >= 0 && blits[floor].Source is SKImage { AlphaType: not SKAlphaType.Opaque });

    // The topmost blit that leaves no pixel of the area to those below; -1 for none.
    private int FloorOf(ReadOnlySpan<Blit> blits, SKRectI area)
    {
        var window = new Rect(area.Left, area.Top, area.Width, area.Height);
        foreach (int i in _solids)
        {
            if (blits[i].Solid.Intersect(window) == window)
                return i;
        }

        return -1;
    }

    // The blits that hide what lies below them somewhere, topmost first: few, and the only ones that a floor can be.
    private void FindSolids(ReadOnlySpan<Blit> blits)
    {
        _solids.Clear();
        for (int i = blits.Length - 1; i >= 0; i--)
        {
            if (!blits[i].Solid.IsEmpty)
                _solids.Add(i);
        }
    }

    // Each blit is painted once, bottom first, within all the areas whose coats it belongs to, so that a blit over many
    // areas costs one call; the clip widens as blits go up and more areas begin, and narrows where areas end.
    private void PaintCoats(SKCanvas canvas, ReadOnlySpan<Blit> blits, ReadOnlySpan<Coat> coats, LayerCache? layer)
    {
        if (coats.IsEmpty)
            return;

        int outside = canvas.Save();
        PaintGround(canvas, coats, Ground.Cleared, layer);
        PaintGround(canvas, coats, Ground.CopiedFromLayer, layer);

        // Where the set of areas changes, by blit.
        var turns = Room(ref _turns, blits.Length + 1);
        turns.Clear();
        int first = blits.Length;
        foreach (var coat in coats)
        {
            (turns[coat.From], turns[coat.To]) = (true, true);
            first = Math.Min(first, coat.From);
        }

        bool isClipped = false;
        int clip = Clip.None;
        _group.Clear();
        for (int i = first; i < blits.Length; i++)
        {
            if (turns[i])
            {
                // Areas that begin join the clip; one that ends makes it anew.
                bool isNarrowed = false;
                foreach (var coat in coats)
                    isNarrowed |= coat.To == i;
                if (isNarrowed)
                    _group.Clear();
                foreach (var coat in coats)
                {
                    if ((isNarrowed ? coat.From <= i : coat.From == i) && i < coat.To)
                        _group.Add(coat.Area);
                }

                isClipped = false;
            }

            ref readonly var blit = ref blits[i];
            if (!_group.Overlaps(blit.Bounds))
                continue;
            if (!isClipped || blit.Clip != clip)
            {
                canvas.RestoreToCount(outside);
                canvas.Save();
                ApplyClip(canvas, clip = blit.Clip);
                _group.ClipTo(canvas);
                isClipped = true;
            }

            Paint(canvas, blit, _group.Areas);
            Painted++;
        }

        canvas.RestoreToCount(outside);
    }

    private void PaintGround(SKCanvas canvas, ReadOnlySpan<Coat> coats, Ground ground, LayerCache? layer)
    {
        _bases.Clear();
        foreach (var coat in coats)
        {
            if (coat.Ground == ground)
                _bases.Add(coat.Area);
        }

        if (_bases.Areas.IsEmpty)
            return;

        canvas.Save();
        _bases.ClipTo(canvas);
        if (ground == Ground.Cleared)
            canvas.Clear(SKColors.Black);
        else
            layer!.CopyTo(canvas);
        canvas.Restore();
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

    // A mask's smoothed edge comes out as the clip that it cuts into lets it, so it cuts into the whole picture, as
    // when that is painted whole, and the areas narrow it after.
    private void ApplyClip(SKCanvas canvas, int index)
    {
        if (index == Clip.None)
            return;

        canvas.ClipRect(SKRectI.Create(size));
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
        {
            return;
        }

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

    /// <summary>How one area is painted: on what it begins, and the blits that go over that.</summary>
    /// <param name="From">The first blit painted.</param>
    /// <param name="To">The blit after the last.</param>
    private readonly record struct Coat(SKRectI Area, Ground Ground, int From, int To)
    {
        /// <summary>From the topmost solid blit up, or over a clear where there is none.</summary>
        public static Coat Over(SKRectI area, int floor, int to) =>
            new(area, floor < 0 ? Ground.Cleared : Ground.Kept, Math.Max(floor, 0), to);
    }
}
