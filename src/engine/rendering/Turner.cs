using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;
using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Rendering;

/// <summary>
/// Paints a turned picture by resampling it into upright pixels, which the canvas then only copies. Skia's software
/// path for a turned image costs several times as much, and turning rays would take most of a resting frame.
/// </summary>
internal sealed class Turner : IDisposable
{
    private const int One = 1 << 16;

    // Below this many pixels the canvas's own setup costs no more than the turner's.
    private const float FewestPixels = 64 * 64;

    private static readonly Vector256<int> Fraction = Vector256.Create(255);

    // Kept, since a frame that turns a picture allocates nothing.
    private readonly SKPixmap _source = new();
    private readonly SKPaint _full = new();
    private SKBitmap? _scratch;
    private SKImage? _upright;
    private bool _isUsed;

    /// <summary>
    /// Paints <paramref name="image"/> through <paramref name="toPixels"/>, where areas of the canvas meet it.
    /// </summary>
    /// <remarks>
    /// Resamples once what lies around all the areas together, and leaves the rest to the canvas's clip, which the
    /// painter keeps to the areas. Each pixel is sampled from the picture's own corner, so it comes out the same
    /// however the areas fall.
    /// </remarks>
    /// <param name="radius">How far from the image's centre, in its pixels, anything shows, as for rays; zero when the
    /// whole image may.</param>
    /// <returns>
    /// False, having painted nothing, for what it cannot do as the canvas would: then let the canvas do it.
    /// </returns>
    public bool TryPaint(
        SKCanvas canvas,
        SKImage image,
        in Matrix3x2 toPixels,
        SKPaint paint,
        ReadOnlySpan<SKRectI> areas,
        float radius = 0)
    {
        // Only a move by whole pixels keeps the copy exact; a canvas that scales, as for a thumbnail, resamples anyway.
        // A graphics card turns pictures for nothing, and would keep the scratch pixels as they first were.
        var reach = new Rect(0, 0, image.Width, image.Height).Transformed(toPixels);
        if (canvas.Context is not null || !HandPainting.MovesByWholePixels(canvas.TotalMatrix)
            || reach.Width * reach.Height < FewestPixels || !Matrix3x2.Invert(toPixels, out var toSource))
            return false;

        var source = _source;
        if (!image.PeekPixels(source) || !HandPainting.IsPremultipliedWords(source))
            return false;

        var around = new SKRectI(
            (int)MathF.Floor(reach.X),
            (int)MathF.Floor(reach.Y),
            (int)MathF.Ceiling(reach.XMax),
            (int)MathF.Ceiling(reach.YMax));
        var bounds = SKRectI.Empty;
        foreach (var area in areas)
        {
            // An area that only touches the picture meets it in a line, which is not the empty rectangle.
            var met = SKRectI.Intersect(around, area);
            if (met.Width > 0 && met.Height > 0)
                bounds = bounds.IsEmpty ? met : SKRectI.Union(bounds, met);
        }

        if (bounds.IsEmpty)
            return true;

        var (scratch, upright) = Scratch(bounds.Width, bounds.Height, source.ColorType);
        // The paint's opacity goes into the pixels, since the canvas blends an opaque paint several times faster.
        Resample(source, scratch, bounds, around.Left, toSource, (uint)paint.Color.Alpha + 1, radius);
        (_full.BlendMode, _full.Color) = (paint.BlendMode, SKColors.White);
        canvas.DrawImage(
            upright, SKRect.Create(bounds.Width, bounds.Height), bounds, default(SKSamplingOptions), _full);
        _isUsed = true;
        return true;
    }

    /// <summary>Lets go of the scratch pixels unless a frame has used them since the last call.</summary>
    public void Trim()
    {
        if (!_isUsed)
            Release();
        _isUsed = false;
    }

    public void Dispose()
    {
        Release();
        _source.Dispose();
        _full.Dispose();
    }

    // Bilinear between texel centres, with weights of eight bits, as the canvas samples. Where the four texels would
    // reach past the picture it stays clear, which its clear rim would have given. Every step along a row is counted
    // from the column given, whichever pixels are asked for.
    private static void Resample(
        SKPixmap source,
        SKBitmap scratch,
        SKRectI bounds,
        int originX,
        in Matrix3x2 toSource,
        uint strength,
        float radius)
    {
        // A sample takes the four texels around it, so it stays clear until it is within one and a half of the circle.
        var centre = new Vector2(source.Width - 1, source.Height - 1) / 2;
        float reach = radius > 0 ? radius + 1.5f : 0;
        int stride = source.RowBytes / 4, width = source.Width, height = source.Height;
        var texels = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        var pixels = MemoryMarshal.Cast<byte, uint>(scratch.GetPixelSpan());
        int across = scratch.RowBytes / 4, skipped = bounds.Left - originX;
        int stepU = Fixed(toSource.M11), stepV = Fixed(toSource.M12);
        for (int y = 0; y < bounds.Height; y++)
        {
            var row = pixels.Slice(y * across, bounds.Width);
            row.Clear();
            var start = Vector2.Transform(new Vector2(originX + 0.5f, bounds.Top + y + 0.5f), toSource)
                - new Vector2(0.5f);
            float first = skipped, end = skipped + row.Length;
            Narrow(start.X, toSource.M11, width - 1, ref first, ref end);
            Narrow(start.Y, toSource.M12, height - 1, ref first, ref end);
            if (reach > 0)
                NarrowToCircle(start - centre, new Vector2(toSource.M11, toSource.M12), reach, ref first, ref end);
            int from = Math.Max(skipped, (int)MathF.Ceiling(first));
            int to = Math.Min(skipped + row.Length, (int)MathF.Ceiling(end));
            if (from >= to)
                continue;

            int u = Fixed(start.X) + (from * stepU), v = Fixed(start.Y) + (from * stepV);
            ResampleRow(
                texels,
                stride,
                (width - 1) * One,
                (height - 1) * One,
                row,
                from - skipped,
                to - skipped,
                u,
                v,
                stepU,
                stepV,
                strength,
                Widest);
        }
    }

    /// <summary>How many pixels the processor resamples at a time: the native program, built for every processor, has
    /// four at most.</summary>
    internal static int Widest => Avx2.IsSupported ? 8 : Sse41.IsSupported ? 4 : 1;

    /// <summary>
    /// Resamples the pixels of a row from <paramref name="from"/> to <paramref name="to"/>, the first at
    /// (<paramref name="u"/>, <paramref name="v"/>) in the texels, in sixteenths of sixteen bits, and each next a step
    /// on.
    /// Every width of <paramref name="lanes"/> gives the same pixels.
    /// </summary>
    internal static void ResampleRow(
        ReadOnlySpan<uint> texels,
        int stride,
        int mostU,
        int mostV,
        Span<uint> row,
        int from,
        int to,
        int u,
        int v,
        int stepU,
        int stepV,
        uint strength,
        int lanes)
    {
        int x = lanes switch
        {
            8 => ResampleEights(texels, stride, mostU, mostV, row, from, to, u, v, stepU, stepV, strength),
            4 => ResampleFours(texels, stride, mostU, mostV, row, from, to, u, v, stepU, stepV, strength),
            _ => from,
        };
        (u, v) = (u + ((x - from) * stepU), v + ((x - from) * stepV));

        ref uint origin = ref MemoryMarshal.GetReference(texels);
        for (; x < to; x++, u += stepU, v += stepV)
        {
            // The narrowing keeps every step inside; rounding can still put one a hair over an edge.
            if ((uint)u >= (uint)mostU || (uint)v >= (uint)mostV)
                continue;

            ref uint texel = ref Unsafe.Add(ref origin, ((v >> 16) * stride) + (u >> 16));
            uint a = texel, b = Unsafe.Add(ref texel, 1);
            uint c = Unsafe.Add(ref texel, stride), d = Unsafe.Add(ref texel, stride + 1);
            if ((a | b | c | d) == 0)
                continue;

            uint across = (uint)(u >> 8) & 255, down = (uint)(v >> 8) & 255;
            row[x] = Scale(Lerp(Lerp(a, b, across), Lerp(c, d, across), down), strength);
        }
    }

    // Eight pixels at a time, as the loop below does one; it answers where it stopped.
    private static unsafe int ResampleEights(
        ReadOnlySpan<uint> texels,
        int stride,
        int mostU,
        int mostV,
        Span<uint> row,
        int from,
        int to,
        int u,
        int v,
        int stepU,
        int stepV,
        uint strength)
    {
        var scale = Vector256.Create((int)strength);
        var lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        var (us, vs) = (Vector256.Create(u) + (lanes * stepU), Vector256.Create(v) + (lanes * stepV));
        var (stepUs, stepVs) = (Vector256.Create(stepU * 8), Vector256.Create(stepV * 8));
        var (limitU, limitV, across) = (Vector256.Create(mostU), Vector256.Create(mostV), Vector256.Create(stride));
        int x = from;
        fixed (uint* source = texels, target = row)
        {
            for (; x + 8 <= to; x += 8, us += stepUs, vs += stepVs)
            {
                var inside = ~(Vector256.LessThan(us, Vector256<int>.Zero) | Vector256.GreaterThanOrEqual(us, limitU)
                    | Vector256.LessThan(vs, Vector256<int>.Zero) | Vector256.GreaterThanOrEqual(vs, limitV));
                if (inside == Vector256<int>.Zero)
                    continue;

                var index = Avx2.MultiplyLow(vs >> 16, across) + (us >> 16);
                var right = (us >> 8) & Fraction;
                var top =
                    Lerp(Gather(source, index, inside), Gather(source, index + Vector256<int>.One, inside), right);
                var below = index + across;
                var bottom =
                    Lerp(Gather(source, below, inside), Gather(source, below + Vector256<int>.One, inside), right);
                (Scale(Lerp(top, bottom, (vs >> 8) & Fraction), scale) & inside).Store((int*)(target + x));
            }
        }

        return x;
    }

    // Four pixels at a time, as eight are above, for processors without AVX2 and for the native program, which is
    // built for all: the four texels of each lane are read one by one, where the eight are gathered.
    private static unsafe int ResampleFours(
        ReadOnlySpan<uint> texels,
        int stride,
        int mostU,
        int mostV,
        Span<uint> row,
        int from,
        int to,
        int u,
        int v,
        int stepU,
        int stepV,
        uint strength)
    {
        var scale = Vector128.Create((int)strength);
        var us = Vector128.Create(u, u + stepU, u + (2 * stepU), u + (3 * stepU));
        var vs = Vector128.Create(v, v + stepV, v + (2 * stepV), v + (3 * stepV));
        var (stepUs, stepVs) = (Vector128.Create(stepU * 4), Vector128.Create(stepV * 4));
        var (limitU, limitV) = (Vector128.Create(mostU), Vector128.Create(mostV));
        var (across, fraction) = (Vector128.Create(stride), Vector128.Create(255));
        int x = from;
        fixed (uint* source = texels, target = row)
        {
            for (; x + 4 <= to; x += 4, us += stepUs, vs += stepVs)
            {
                var inside = ~(Vector128.LessThan(us, Vector128<int>.Zero) | Vector128.GreaterThanOrEqual(us, limitU)
                    | Vector128.LessThan(vs, Vector128<int>.Zero) | Vector128.GreaterThanOrEqual(vs, limitV));
                if (inside == Vector128<int>.Zero)
                    continue;

                // A lane outside reads the first texels, which are there, and is cleared after.
                var index = (Sse41.MultiplyLow(vs >> 16, across) + (us >> 16)) & inside;
                uint* p0 = source + index.GetElement(0), p1 = source + index.GetElement(1);
                uint* p2 = source + index.GetElement(2), p3 = source + index.GetElement(3);
                var a = Vector128.Create(p0[0], p1[0], p2[0], p3[0]).AsInt32();
                var b = Vector128.Create(p0[1], p1[1], p2[1], p3[1]).AsInt32();
                var c = Vector128.Create(p0[stride], p1[stride], p2[stride], p3[stride]).AsInt32();
                var d = Vector128.Create(p0[stride + 1], p1[stride + 1], p2[stride + 1], p3[stride + 1]).AsInt32();

                // Between the rays of a picture of rays the texels are clear, and so is the row already.
                if (((a | b | c | d) & inside) == Vector128<int>.Zero)
                    continue;

                var right = (us >> 8) & fraction;
                var top = Lerp(a, b, right);
                var bottom = Lerp(c, d, right);
                (Scale(Lerp(top, bottom, (vs >> 8) & fraction), scale) & inside).Store((int*)(target + x));
            }
        }

        return x;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<int> Lerp(Vector128<int> first, Vector128<int> second, Vector128<int> weight)
    {
        var (pairs, rest) = (Vector128.Create(0x00FF00FF), Vector128.Create(256) - weight);
        var even = Vector128.ShiftRightLogical(
            Sse41.MultiplyLow(first & pairs, rest) + Sse41.MultiplyLow(second & pairs, weight), 8) & pairs;
        var odd = Sse41.MultiplyLow(Vector128.ShiftRightLogical(first, 8) & pairs, rest)
            + Sse41.MultiplyLow(Vector128.ShiftRightLogical(second, 8) & pairs, weight);
        return even | (odd & ~pairs);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<int> Scale(Vector128<int> pixels, Vector128<int> strength)
    {
        var pairs = Vector128.Create(0x00FF00FF);
        var even = Vector128.ShiftRightLogical(Sse41.MultiplyLow(pixels & pairs, strength), 8) & pairs;
        return even | (Sse41.MultiplyLow(Vector128.ShiftRightLogical(pixels, 8) & pairs, strength) & ~pairs);
    }

    // Lanes outside the picture read nothing, and stay clear.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static unsafe Vector256<int> Gather(uint* source, Vector256<int> index, Vector256<int> inside) =>
        Avx2.GatherMaskVector256(Vector256<int>.Zero, (int*)source, index, inside, 4);

    // The eight-lane Lerp and Scale are the four-lane pair's arithmetic again: no public type spans both widths, and
    // eight lanes resample nearly twice as fast where AVX2 counts.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Lerp(Vector256<int> first, Vector256<int> second, Vector256<int> weight)
    {
        var (pairs, rest) = (Vector256.Create(0x00FF00FF), Vector256.Create(256) - weight);
        var even = Vector256.ShiftRightLogical(
            Avx2.MultiplyLow(first & pairs, rest) + Avx2.MultiplyLow(second & pairs, weight), 8) & pairs;
        var odd = Avx2.MultiplyLow(Vector256.ShiftRightLogical(first, 8) & pairs, rest)
            + Avx2.MultiplyLow(Vector256.ShiftRightLogical(second, 8) & pairs, weight);
        return even | (odd & ~pairs);
    }

    // As the canvas fades a pixel: each channel times the opacity plus one, over 256.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Scale(Vector256<int> pixels, Vector256<int> strength)
    {
        var pairs = Vector256.Create(0x00FF00FF);
        var even = Vector256.ShiftRightLogical(Avx2.MultiplyLow(pixels & pairs, strength), 8) & pairs;
        return even | (Avx2.MultiplyLow(Vector256.ShiftRightLogical(pixels, 8) & pairs, strength) & ~pairs);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Scale(uint pixel, uint strength) =>
        ((((pixel & 0x00FF00FF) * strength) >> 8) & 0x00FF00FF)
        | ((((pixel >> 8) & 0x00FF00FF) * strength) & 0xFF00FF00);

    // Two channels at a time, each in sixteen bits, so that no product spills into the next.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Lerp(uint first, uint second, uint weight)
    {
        uint rest = 256 - weight;
        uint even = ((((first & 0x00FF00FF) * rest) + ((second & 0x00FF00FF) * weight)) >> 8) & 0x00FF00FF;
        uint odd = ((((first >> 8) & 0x00FF00FF) * rest) + (((second >> 8) & 0x00FF00FF) * weight)) & 0xFF00FF00;
        return even | odd;
    }

    // The steps of a row that fall within the circle: where |start + t * step| <= radius.
    private static void NarrowToCircle(Vector2 start, Vector2 step, float radius, ref float first, ref float end)
    {
        float a = step.LengthSquared(), b = 2 * Vector2.Dot(start, step), c = start.LengthSquared() - (radius * radius);
        float discriminant = (b * b) - (4 * a * c);
        if (a == 0 || discriminant < 0)
        {
            end = a == 0 && c <= 0 ? end : first;
            return;
        }

        float root = MathF.Sqrt(discriminant);
        first = Math.Max(first, (-b - root) / (2 * a));
        end = Math.Min(end, (-b + root) / (2 * a));
    }

    // Where along a row a coordinate that starts at start and moves by step per pixel lies in [0, most).
    private static void Narrow(float start, float step, float most, ref float first, ref float end)
    {
        if (step == 0)
        {
            if (!(start >= 0 && start < most))
                end = first;
            return;
        }

        float enter = -start / step, leave = (most - start) / step;
        if (step < 0)
            (enter, leave) = (leave, enter);
        first = Math.Max(first, enter);
        end = Math.Min(end, leave);
    }

    private static int Fixed(float value) => (int)MathF.Round(value * One);

    // Grown to the largest turned picture of the frames, and painted from its top left corner. The image shares the
    // scratch pixels, which change between draws: a drawing in software reads them at once and caches nothing of them.
    private (SKBitmap Scratch, SKImage Upright) Scratch(int width, int height, SKColorType colorType)
    {
        if (_scratch is { } kept && _upright is { } shown
            && kept.Width >= width && kept.Height >= height && kept.ColorType == colorType)
            return (kept, shown);

        var info = new SKImageInfo(
            Math.Max(width, _scratch?.Width ?? 0),
            Math.Max(height, _scratch?.Height ?? 0),
            colorType,
            SKAlphaType.Premul);
        Release();
        var scratch = _scratch = new SKBitmap(info);
        using var pixels = scratch.PeekPixels();
        return (scratch, _upright = SKImage.FromPixels(pixels));
    }

    private void Release()
    {
        _upright?.Dispose();
        _scratch?.Dispose();
        (_upright, _scratch) = (null, null);
    }
}
