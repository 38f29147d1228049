using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Versewheel.Engine.Drawing;
using Versewheel.Engine.Geometry;
using Versewheel.Engine.Hosting;

namespace Versewheel.Engine.Rendering;

/// <summary>Draws a stage at one scale, onto any canvas whose origin is the picture's top left pixel.</summary>
public sealed class Renderer : IDisposable
{
    private const float MostRasterPixels = 12_000_000;

    // A speck no wider than this, such as a spark, is painted at each whole size that it takes and copied, which costs
    // a fraction of resampling it; a change of its size or place by part of a pixel does not show at that size.
    private const float MostSpeckPixels = 32;

    // The most painted copies kept beyond those on screen, in screenfuls, so that a window of any size keeps as many.
    private const int SpareScreens = 6;

    private readonly DrawList _list = new();
    private readonly List<Blit> _blits = [];
    private readonly RasterCache _rasters;
    private readonly BlitPainter _painter;
    private readonly DamageGrid _damage;
    private readonly LayerCache _layer;
    private readonly List<LayeredArea> _layered;
    private HashSet<int> _fingerprints = [];
    private HashSet<int> _lastFingerprints = [];
    private Resolved[] _resolved = [];
    private int _lastCommands;
    private readonly Matrix3x2 _screenToPixels;
    private readonly Rect _surface;
    private readonly float _scale;
    private ulong _plot;
    private ulong _lastPlot;
    private ulong _backdrop;
    private ulong _lastBackdrop;
    private bool _isGathering;

    /// <param name="scale">Pixels to a canvas unit.</param>
    public Renderer(float scale)
    {
        _scale = scale;
        Size = new SKSizeI((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
        _surface = new Rect(0, 0, Size.Width, Size.Height);
        _screenToPixels = new Matrix3x2(Size.Width / Screen.Width, 0, 0, -Size.Height / Screen.Height, 0, Size.Height);
        _damage = new DamageGrid(Size.Width, Size.Height);
        _rasters = new RasterCache(SpareScreens * 4L * Size.Width * Size.Height);
        _painter = new BlitPainter(_list.Scene.Clips, _screenToPixels, Size, _damage.MostLayered);
        _layer = new LayerCache(Size);
        _layered = new(_damage.MostLayered);
    }

    public SKSizeI Size { get; }

    /// <summary>What differs from the frame prepared before; everything, the first time.</summary>
    public ReadOnlySpan<SKRectI> Changed => CollectionsMarshal.AsSpan(_damage.Changed);

    /// <summary>How many sprites the last painting painted, each once however many areas it was painted in.</summary>
    internal int Painted => _painter.Painted;

    /// <summary>Whether anything but <see cref="Decoration"/> differs from the frame prepared before.</summary>
    public bool IsEventful { get; private set; }

    /// <summary>Whether the backdrop, its decoration aside, differs from the frame prepared before.</summary>
    public bool IsBackdropChanged { get; private set; }

    /// <summary>Works out the stage's current picture.</summary>
    /// <param name="stage">The stage to draw.</param>
    /// <param name="isStill">True for a single picture, in which even moving things are painted sharp.</param>
    /// <returns>Whether it differs from the last.</returns>
    public bool Prepare(Stage stage, bool isStill = false)
    {
        _list.Collect(stage, isStill);
        _blits.Clear();
        (_fingerprints, _lastFingerprints) = (_lastFingerprints, _fingerprints);
        _fingerprints.Clear();
        _damage.Begin();
        if (_damage.IsFirst)
            PaintPicturesAside(stage.Host.Background);
        (_plot, _backdrop) = (0, 0);
        var commands = CollectionsMarshal.AsSpan(_list.Commands);
        if (_resolved.Length < commands.Length)
            Array.Resize(ref _resolved, commands.Length * 2);

        // What a screen left behind drew holds its sprites, whose memory it gives back.
        if (commands.Length < _lastCommands)
            Array.Clear(_resolved, commands.Length, _lastCommands - commands.Length);
        _lastCommands = commands.Length;
        for (int i = 0; i < commands.Length; i++)
            Resolve(commands[i], ref _resolved[i]);
        _damage.End(_blits.Count);
        _rasters.Trim(stage.Time.Real);
        _painter.Trim();
        (IsEventful, _lastPlot) = (_plot != _lastPlot || _damage.IsFirst, _plot);
        (IsBackdropChanged, _lastBackdrop) = (_backdrop != _lastBackdrop || _damage.IsFirst, _backdrop);
        return !Changed.IsEmpty;
    }

    /// <summary>Brings a surface that still holds the previous frame up to date.</summary>
    public void PaintChanges(SKCanvas canvas)
    {
        if (!_layer.Serves(canvas, out bool isNew))
        {
            _painter.Paint(canvas, CollectionsMarshal.AsSpan(_blits), Changed);
            return;
        }

        if (isNew)
            _damage.Forget();
        _damage.PlanLayers(_layered);
        _painter.Paint(canvas, CollectionsMarshal.AsSpan(_blits), CollectionsMarshal.AsSpan(_layered), _layer, _damage);
    }

    public void PaintAll(SKCanvas canvas) =>
        _painter.Paint(canvas, CollectionsMarshal.AsSpan(_blits), SKRectI.Create(Size));

    /// <summary>Paints only the backdrop, for a window to continue beside the canvas.</summary>
    public void PaintBackdrop(SKCanvas canvas)
    {
        int count = _blits.FindLastIndex(static blit => blit.IsBackdrop) + 1;
        _painter.Paint(canvas, CollectionsMarshal.AsSpan(_blits)[..count], SKRectI.Create(Size));
    }

    public void Dispose()
    {
        _rasters.Dispose();
        _painter.Dispose();
        _layer.Dispose();
    }

    // The first frame at a size, as at the start or after a resize, paints every picture on the screen, and a backdrop
    // alone takes a few frames' time to decode; side by side, the slowest is all that the frame waits for.
    private void PaintPicturesAside(IBackground background)
    {
        _rasters.Gather();
        _isGathering = true;
        try
        {
            foreach (ref readonly var command in CollectionsMarshal.AsSpan(_list.Commands))
                Resolve(command, ref Unsafe.NullRef<Resolved>());
        }
        finally
        {
            _isGathering = false;
            _blits.Clear();
            _rasters.PaintGathered(background);
        }
    }

    // A command as it was the frame before, at the same place in the list, resolves as it did: a scene at rest mostly
    // repeats itself, and working out each sprite's pixels again costs more than all else that a frame prepares.
    private void Resolve(in DrawCommand command, ref Resolved resolved)
    {
        int clipHash = command.Clip == Clip.None ? 0 : _list.Scene.Clips[command.Clip].Hash;
        bool isRemembered = !Unsafe.IsNullRef(ref resolved);
        if (!isRemembered || resolved.ClipHash != clipHash || resolved.Command != command
            || (resolved.Pixels is { } pixels && !_rasters.Keep(pixels)))
        {
            var (blit, fingerprint) = Resolve(command, clipHash, isRemembered ? resolved.Pixels : null);
            if (!isRemembered)
                return;

            var painted = blit?.Source is SKImage ? _rasters.LastUsed : null;
            resolved = new Resolved(command, clipHash, blit, fingerprint, painted);
        }

        if (resolved.Blit is not { } drawn)
            return;

        _blits.Add(drawn);
        bool isNew = !_lastFingerprints.Contains(resolved.Fingerprint);
        _damage.Cover(drawn.Bounds, resolved.Fingerprint, _blits.Count - 1, isNew);
        _fingerprints.Add(resolved.Fingerprint);
        if (command.IsDecoration)
            return;
        _plot = Mix(_plot, resolved.Fingerprint);
        if (command.IsBackdrop)
            _backdrop = Mix(_backdrop, resolved.Fingerprint);
    }

    // The blit, null for none, and its fingerprint. Known pixels are those that the command's place showed the frame
    // before: a sprite that only moves shows them again.
    private (Blit? Blit, int Fingerprint) Resolve(in DrawCommand command, int clipHash, RasterCache.Entry? known)
    {
        // From the sprite's own space, y down from its top left corner, to pixels.
        var area = command.Area;
        var toPixels = new Matrix3x2(1, 0, 0, -1, area.X, area.YMax) * command.ToScreen * _screenToPixels;
        var window = command.Clip == Clip.None
            ? _surface
            : _list.Scene.Clips[command.Clip].Bounds.Transformed(_screenToPixels).Grown(1).Intersect(_surface);
        var extent = area.Size * toPixels.AxisScales();
        var reach = new Rect(Vector2.Zero, area.Size).Grown(command.Sprite.Bleed).Transformed(toPixels);
        if (!(extent.X >= 0.5f && extent.Y >= 0.5f) || reach.Intersect(window).IsEmpty)
            return default;

        var blit = new Blit(
            null,
            area.Size,
            toPixels,
            default,
            command.Tint.ToSkia(),
            command.IsAdditive,
            command.Clip,
            command.IsBackdrop);
        if (command.Sprite is Stroke)
            blit = blit with { Source = command.Sprite };
        else if (!ReferenceEquals(command.Sprite, Shape.Plain))
            blit = Rasterise(command, blit, extent, known);
        else if (CanHide(blit) && toPixels is { M12: 0, M21: 0 })
            blit = blit with { Solid = WholePixels(new Rect(Vector2.Zero, area.Size).Transformed(toPixels)) };
        if (_isGathering)
            return default;

        var reaches = blit.Reach.IsEmpty ? new Rect(Vector2.Zero, blit.Size).Transformed(blit.ToPixels) : blit.Reach;
        var bounds = reaches.Grown(1).Intersect(window);
        return bounds.IsEmpty ? default : (blit with { Bounds = bounds }, blit.Fingerprint(clipHash));
    }

    private static ulong Mix(ulong plot, int fingerprint) => (plot * 0x100000001B3) + (uint)fingerprint + 1;

    // Only what covers at full strength, unmasked, can hide what lies below it. Edges that a picture smooths are left
    // out, a pixel deep.
    private static bool CanHide(in Blit blit) => blit is { IsAdditive: false, Clip: Clip.None, Color.Alpha: 255 };

    private static Rect Larger(Rect first, Rect second) =>
        first.IsEmpty || (!second.IsEmpty && second.Width * second.Height > first.Width * first.Height)
            ? second
            : first;

    // The pixels that a plain fill, painted without smoothing, covers whole.
    private static Rect WholePixels(Rect area) =>
        Rect.Between(
            new Vector2(MathF.Ceiling(area.X), MathF.Ceiling(area.Y)),
            new Vector2(MathF.Floor(area.XMax), MathF.Floor(area.YMax)));

    // The square around the circle that holds a turned picture's pixels, grown by the reach of a sample between
    // texels; empty where that is no smaller than the turned area, or for a picture that is not turned.
    private static Rect ReachOf(Vector2 size, in Matrix3x2 toPixels, float reach)
    {
        if (toPixels.M12 == 0 || !float.IsFinite(reach))
            return default;

        var centre = Vector2.Transform(size / 2, toPixels);
        // The most that the matrix stretches any way, which a skew puts beyond the scale of either axis.
        var (m, det) = (toPixels, toPixels.GetDeterminant());
        float squares = (m.M11 * m.M11) + (m.M12 * m.M12) + (m.M21 * m.M21) + (m.M22 * m.M22);
        float stretch = MathF.Sqrt((squares + MathF.Sqrt(Math.Max(0, (squares * squares) - (4 * det * det)))) / 2);
        float radius = (Math.Max(reach, 0) + 2) * stretch;
        var circle = Rect.Around(centre, new Vector2(2 * radius));
        var whole = new Rect(Vector2.Zero, size).Transformed(toPixels);
        return circle.Width * circle.Height < whole.Width * whole.Height ? circle : default;
    }

    // A sprite at rest, or a speck, is painted at exactly its size and copied; one that holds a turn is copied from
    // pixels turned once. One that is scaling or turning reuses its unscaled pixels.
    private Blit Rasterise(in DrawCommand command, Blit blit, Vector2 extent, RasterCache.Entry? known)
    {
        var size = command.Area.Size;
        bool isSpeck = extent.X <= MostSpeckPixels && extent.Y <= MostSpeckPixels
            && blit.ToPixels is { M11: > 0, M12: 0, M21: 0, M22: > 0 };
        bool isExact = (command.IsSteady || isSpeck) && extent.X * extent.Y < MostRasterPixels;
        bool isEnlarged = extent.X > size.X * _scale * 1.4f && size.X * size.Y < 300 * 300;
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(isExact ? extent : size * _scale * (isEnlarged ? 2 : 1)));
        var key = new RasterKey(
            command.Sprite,
            size,
            (int)pixels.X,
            (int)pixels.Y,
            (uint)blit.Color.WithAlpha(255),
            (byte)(Math.Clamp(command.Grey, 0, 1) * 255))
        {
            HasRim = blit.ToPixels.M12 != 0 && !command.Sprite.IsOpaque,
        };

        float margin = key.Margin;
        if (isExact && blit.ToPixels is { M11: > 0, M12: 0, M21: 0, M22: > 0 })
        {
            var corner = Vector2.Round(blit.ToPixels.Translation);
            var painted = _rasters.Get(key, known);
            var (copied, rows) = (painted.Image, painted.OpaqueRows);
            var solid = CanHide(blit) ? command.Sprite.Solid(size) : default;
            var density = pixels / size;
            var hidden = solid.IsEmpty ? default : new Rect(corner + (solid.Min * density), solid.Size * density);
            var ground = new Rect(
                corner.X - margin, corner.Y - margin + rows.Top, copied.Width, rows.Bottom - rows.Top);
            return blit with
            {
                Source = copied,
                Size = pixels + new Vector2(2 * margin),
                ToPixels = Matrix3x2.CreateTranslation(corner - new Vector2(margin)),
                Solid = !CanHide(blit) ? default : command.Sprite.IsOpaque ? hidden : Larger(hidden.Grown(-1), ground),
            };
        }

        var toPixels =
            Matrix3x2.CreateTranslation(-margin, -margin) * Matrix3x2.CreateScale(size / pixels) * blit.ToPixels;
        if (!(isExact && command.HoldsShape))
        {
            var painted = _rasters.Get(key, known);
            var (image, reach) = (painted.Image, painted.Reach);
            var whole = pixels + new Vector2(2 * margin);
            var around = ReachOf(whole, toPixels, reach);
            return blit with
            {
                Source = image,
                Size = whole,
                ToPixels = toPixels,
                Reach = around,
                Radius = around.IsEmpty ? 0 : Math.Max(reach, 0),
            };
        }

        var turned = key with { Turn = new Vector4(toPixels.M11, toPixels.M12, toPixels.M21, toPixels.M22) };
        var held = _rasters.Get(turned, known).Image;
        var shift = Matrix3x2.CreateTranslation(Vector2.Round(toPixels.Translation) - turned.TurnedOrigin);
        return blit with { Source = held, Size = new Vector2(held.Width, held.Height), ToPixels = shift };
    }
}
