using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using SkiaSharp;
using Versewheel.Engine.Drawing;
using Versewheel.Engine.Geometry;
using Versewheel.Engine.Hosting;

namespace Versewheel.Engine.Rendering;

/// <summary>Sprites as pixels at the size and tint they are shown in, so that a frame is mostly plain copies.</summary>
/// <remarks>
/// Beyond the pixels of the frame on screen it keeps those of the last few seconds, up to
/// <paramref name="spareBytes"/>: enough that the few dialogs a player opens in turn come back without their pictures
/// being painted again, which costs a reopening frame several times its budget, while a screen left behind gives its
/// memory back.
/// </remarks>
internal sealed class RasterCache(long spareBytes) : IDisposable
{
    public const double SpareSeconds = 15;

    private const int SpareEntries = 600;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // What stands in for a picture noted while gathering; nothing is ever painted from it.
    private static readonly Entry Blank =
        new(default, SKImage.Create(new SKImageInfo(1, 1)), 0) { Reach = float.PositiveInfinity };

    private readonly Dictionary<RasterKey, LinkedListNode<Entry>> _entries = [];
    private readonly LinkedList<Entry> _byLastUse = new();
    private int _frame;
    private double _now;
    private long _bytes;
    private long _bytesInUse;
    private int _entriesInUse;
    private HashSet<RasterKey>? _gathered;
    private Entry? _lastUsed;

    /// <summary>
    /// The pixels that the last call to <c>Get</c> gave, to be kept by <see cref="Keep"/>; null while gathering.
    /// </summary>
    public Entry? LastUsed => _lastUsed;

    public SKImage Get(in RasterKey key) => Use(key).Image;

    /// <summary>
    /// From now until <see cref="PaintGathered"/>, a picture that is not yet painted is only noted, and a blank stands
    /// in for it, so that a frame that needs many pictures, such as the first at a size, can paint them side by side.
    /// </summary>
    public void Gather() => _gathered = [];

    /// <summary>Paints the pictures noted since <see cref="Gather"/>, side by side as the host can.</summary>
    public void PaintGathered(IBackground background)
    {
        var keys = _gathered?.ToArray() ?? [];
        _gathered = null;
        var painted = new Painted?[keys.Length];
        background.ForEach(keys.Length, i => painted[i] = PaintAside(keys[i]));
        for (int i = 0; i < keys.Length; i++)
        {
            // One that failed is painted again when it is asked for, on this thread, which reports why.
            if (painted[i] is { } pixels)
                Add(keys[i], pixels);
        }
    }

    /// <summary>Drops the pixels longest unused. Call it once a frame's sprites have all been asked for.</summary>
    /// <param name="now">The frame's time in seconds, which only ever grows.</param>
    public void Trim(double now)
    {
        while (_bytes - _bytesInUse > spareBytes || _entries.Count - _entriesInUse > SpareEntries || IsStale(now))
            DropOldest();
        (_frame, _now, _bytesInUse, _entriesInUse) = (_frame + 1, now, 0, 0);
    }

    public void Dispose()
    {
        while (_entries.Count > 0)
            DropOldest();
    }

    private static SKColorFilter FilterOf(in RasterKey key)
    {
        var tint = (SKColorF)new SKColor(key.Tint);
        float grey = key.Grey / 255f;
        float r = 0.3f * grey, g = 0.59f * grey, b = 0.11f * grey, kept = 1 - grey;
        return SKColorFilter.CreateColorMatrix(
        [
            tint.Red * (r + kept), tint.Red * g, tint.Red * b, 0, 0,
            tint.Green * r, tint.Green * (g + kept), tint.Green * b, 0, 0,
            tint.Blue * r, tint.Blue * g, tint.Blue * (b + kept), 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }

    /// <summary>
    /// The pixels of a key: those given, should they be that key's and still kept, else as <c>Get</c> finds them.
    /// </summary>
    /// <param name="key">What to paint.</param>
    /// <param name="known">
    /// Pixels that an earlier call gave, most likely for the same key, which spares looking it up.
    /// </param>
    public Entry Get(in RasterKey key, Entry? known)
    {
        if (known is not null && known.Key == key && Keep(known))
            return _lastUsed = known;

        return Use(key);
    }

    /// <summary>Uses pixels again that an earlier <c>Get</c> gave, as that would, without looking them up.</summary>
    /// <returns>False for pixels that have been let go since, which must be asked for again.</returns>
    public bool Keep(Entry entry)
    {
        if (entry.Node is not { List: not null } node)
            return false;

        Touch(node);
        return true;
    }

    private Entry Use(in RasterKey key)
    {
        if (!_entries.TryGetValue(key, out var node))
        {
            if (_gathered is not null)
            {
                _lastUsed = null;
                return Note(key);
            }

            node = Add(key, Paint(key));
        }

        Touch(node);
        return _lastUsed = node.Value;
    }

    private void Touch(LinkedListNode<Entry> node)
    {
        _byLastUse.Remove(node);
        _byLastUse.AddLast(node);
        node.Value.LastUsed = _now;
        if (node.Value.Frame != _frame)
        {
            node.Value.Frame = _frame;
            _bytesInUse += node.Value.Bytes;
            _entriesInUse++;
        }
    }

    private LinkedListNode<Entry> Add(in RasterKey key, Painted painted)
    {
        var entry = new Entry(key, painted.Image, key.Info.BytesSize64)
        {
            OpaqueRows = painted.OpaqueRows,
            Reach = painted.Reach
        };
        var node = entry.Node = new LinkedListNode<Entry>(entry);
        _entries[key] = node;
        _byLastUse.AddLast(node);
        _bytes += node.Value.Bytes;
        return node;
    }

    // A tinted or turned copy is made from the upright one, which is what takes the time.
    private Entry Note(in RasterKey key)
    {
        var upright = key with { Tint = RasterKey.Untinted, Grey = 0, Turn = default };
        if (upright.Sprite.CanPaintAside && !_entries.ContainsKey(upright))
            _gathered!.Add(upright);
        return Blank;
    }

    // Scanned once, while the pixels are made, since a run of opaque rows spares the frames all that lies behind it.
    private static (int Top, int Bottom) OpaqueRowsOf(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int width = bitmap.Width, stride = bitmap.RowBytes / 4;
        (int Top, int Bottom) longest = (0, 0);
        for (int y = 0, first = -1; y <= bitmap.Height; y++)
        {
            if (y < bitmap.Height && IsOpaque(pixels.Slice(y * stride, width)))
            {
                first = first < 0 ? y : first;
            }
            else if (first >= 0)
            {
                if (y - first > longest.Bottom - longest.Top)
                    longest = (first, y);
                first = -1;
            }
        }

        return longest;
    }

    // A round picture, such as rays, leaves the corners of its square clear, which a turn would otherwise sweep.
    private static float ReachOf(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int width = bitmap.Width, stride = bitmap.RowBytes / 4;
        var centre = new Vector2(width - 1, bitmap.Height - 1) / 2;
        float farthest = -1;
        for (int y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * stride, width);
            int left = row.IndexOfAnyExcept(0u);
            if (left < 0)
                continue;

            float across = Math.Max(centre.X - left, row.LastIndexOfAnyExcept(0u) - centre.X), down = y - centre.Y;
            farthest = Math.Max(farthest, (across * across) + (down * down));
        }

        return farthest < 0 ? -1 : MathF.Sqrt(farthest);
    }

    // Alpha is the last byte of a pixel, whichever order the colours come in.
    private static bool IsOpaque(ReadOnlySpan<uint> row)
    {
        var alpha = new Vector<uint>(0xFF000000);
        int i = 0;
        for (; i + Vector<uint>.Count <= row.Length; i += Vector<uint>.Count)
        {
            if ((new Vector<uint>(row[i..]) & alpha) != alpha)
                return false;
        }

        for (; i < row.Length; i++)
        {
            if ((row[i] & 0xFF000000) != 0xFF000000)
                return false;
        }

        return true;
    }

    // On any thread. A sprite that throws is left to the main thread.
    [SuppressMessage(
        "Design", "CA1031", Justification = "Whatever it threw, the main thread paints it again and reports that.")]
    private static Painted? PaintAside(in RasterKey key)
    {
        using var bitmap = new SKBitmap(key.Info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(key.Margin, key.Margin);
        canvas.Scale(key.Width / key.Size.X, key.Height / key.Size.Y);
        try
        {
            key.Sprite.Paint(canvas, key.Size);
        }
        catch (Exception)
        {
            return null;
        }

        return Finish(key, bitmap);
    }

    private static Painted Finish(in RasterKey key, SKBitmap bitmap)
    {
        bool isUpright = key.Info.AlphaType == SKAlphaType.Premul && !key.IsTurned;
        var rows = isUpright ? OpaqueRowsOf(bitmap) : default;
        float reach = isUpright ? ReachOf(bitmap) : float.PositiveInfinity;

        // An immutable bitmap hands its pixels to the image without a copy.
        bitmap.SetImmutable();
        return new Painted(SKImage.FromBitmap(bitmap), rows, reach);
    }

    private Painted Paint(in RasterKey key)
    {
        using var bitmap = new SKBitmap(key.Info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (key.IsTurned)
        {
            // The upright pixels drawn as a frame would draw them turned, so that the copy looks the same.
            var upright = Get(key with { Turn = default });
            using var paint = new SKPaint { IsAntialias = key.Turn.Y != 0 && upright.AlphaType != SKAlphaType.Premul };
            canvas.SetMatrix(key.Turning.ToSkia());
            canvas.DrawImage(upright, 0, 0, Smooth, paint);
        }
        else if (key is { Tint: RasterKey.Untinted, Grey: 0 })
        {
            canvas.Translate(key.Margin, key.Margin);
            canvas.Scale(key.Width / key.Size.X, key.Height / key.Size.Y);
            PaintOrReport(key.Sprite, canvas, key.Size);
        }
        else
        {
            using var filter = FilterOf(key);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.DrawImage(
                Get(key with { Tint = RasterKey.Untinted, Grey = 0 }), 0, 0, default(SKSamplingOptions), paint);
        }

        return Finish(key, bitmap);
    }

    // A sprite that cannot paint stays blank while its pixels are kept, so it is reported once, and the frame goes on.
    private static void PaintOrReport(Sprite sprite, SKCanvas canvas, Vector2 size)
    {
        int depth = canvas.SaveCount;
        try
        {
            sprite.Paint(canvas, size);
        }
        catch (Exception exception)
        {
            canvas.RestoreToCount(depth);
            canvas.Clear();
            EngineConsole.Report(exception);
        }
    }

    // The longest unused comes first, and whatever this frame has used comes after it.
    private bool IsStale(double now) =>
        _byLastUse.First?.Value is { } oldest && oldest.Frame != _frame && now - oldest.LastUsed > SpareSeconds;

    private void DropOldest()
    {
        var entry = _byLastUse.First!.Value;
        _byLastUse.RemoveFirst();
        _entries.Remove(entry.Key);
        _bytes -= entry.Bytes;
        entry.Image.Dispose();
    }

    private readonly record struct Painted(SKImage Image, (int Top, int Bottom) OpaqueRows, float Reach);

    /// <summary>Pixels of one key, and when they were last used.</summary>
    internal sealed class Entry(RasterKey key, SKImage image, long bytes)
    {
        public RasterKey Key { get; } = key;

        /// <summary>Its place in the order of use; out of the list once the pixels are let go.</summary>
        public LinkedListNode<Entry>? Node { get; set; }

        public SKImage Image { get; } = image;

        public long Bytes { get; } = bytes;

        public int Frame { get; set; } = -1;

        public double LastUsed { get; set; }

        /// <summary>The longest run of rows that hide all behind them from end to end, such as the ground of a
        /// landscape, as the first row and the row after the last.</summary>
        public (int Top, int Bottom) OpaqueRows { get; init; }

        /// <summary>How far from the picture's centre, in its pixels, the farthest pixel that is not clear lies; below
        /// zero for a clear picture.</summary>
        public float Reach { get; init; }
    }
}
