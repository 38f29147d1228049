using System.Runtime.InteropServices;
using SkiaSharp;
using Versewheel.Engine.Drawing;
using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Rendering;

/// <summary>Draws a stage at one scale, onto any canvas whose origin is the picture's top left pixel.</summary>
public sealed class Renderer : IDisposable
{
    private const float MostRasterPixels = 12_000_000;

    // The most painted copies kept beyond those on screen, in screenfuls, so that a window of any size keeps as many.
    private const int SpareScreens = 6;

    private readonly DrawList _list = new();
    private readonly List<Blit> _blits = [];
    private readonly RasterCache _rasters;
    private readonly BlitPainter _painter;
    private readonly DamageGrid _damage;
    private readonly Matrix3x2 _screenToPixels;
    private readonly Rect _surface;
    private readonly float _scale;

    /// <param name="scale">Pixels to a canvas unit.</param>
    public Renderer(float scale)
    {
        _scale = scale;
        Size = new SKSizeI((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
        _surface = new Rect(0, 0, Size.Width, Size.Height);
        _screenToPixels = new Matrix3x2(Size.Width / Screen.Width, 0, 0, -Size.Height / Screen.Height, 0, Size.Height);
        _damage = new DamageGrid(Size.Width, Size.Height);
        _rasters = new RasterCache(SpareScreens * 4L * Size.Width * Size.Height);
        _painter = new BlitPainter(_list.Scene.Clips, _screenToPixels);
    }

    public SKSizeI Size { get; }

    /// <summary>What differs from the frame prepared before; everything, the first time.</summary>
    public ReadOnlySpan<SKRectI> Changed => CollectionsMarshal.AsSpan(_damage.Changed);

    /// <summary>Works out the stage's current picture.</summary>
    /// <param name="stage">The stage to draw.</param>
    /// <param name="isStill">True for a single picture, in which even moving things are painted sharp.</param>
    /// <returns>Whether it differs from the last.</returns>
    public bool Prepare(Stage stage, bool isStill = false)
    {
        _list.Collect(stage, isStill);
        _blits.Clear();
        _damage.Begin();
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(_list.Commands))
            Resolve(command);
        _damage.End();
        _rasters.Trim(stage.Time.Real);
        return !Changed.IsEmpty;
    }

    /// <summary>Brings a surface that still holds the previous frame up to date.</summary>
    public void PaintChanges(SKCanvas canvas)
    {
        foreach (var area in Changed)
            _painter.Paint(canvas, CollectionsMarshal.AsSpan(_blits), area);
    }

    public void PaintAll(SKCanvas canvas) => _painter.Paint(canvas, CollectionsMarshal.AsSpan(_blits), SKRectI.Create(Size));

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
    }

    private void Resolve(in DrawCommand command)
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
            return;

        var blit = new Blit(null, area.Size, toPixels, default, command.Tint.ToSkia(), command.IsAdditive, command.Clip, command.IsBackdrop);
        if (command.Sprite is Stroke)
            blit = blit with { Source = command.Sprite };
        else if (!ReferenceEquals(command.Sprite, Shape.Plain))
            blit = Rasterise(command, blit, extent);

        var bounds = new Rect(Vector2.Zero, blit.Size).Transformed(blit.ToPixels).Grown(1).Intersect(window);
        if (bounds.IsEmpty)
            return;
        _blits.Add(blit with { Bounds = bounds });
        _damage.Cover(bounds, blit.Fingerprint(command.Clip == Clip.None ? 0 : _list.Scene.Clips[command.Clip].Hash));
    }

    // A sprite at rest is painted at exactly its size and copied. One that is scaling reuses its unscaled pixels.
    private Blit Rasterise(in DrawCommand command, Blit blit, Vector2 extent)
    {
        var size = command.Area.Size;
        bool isExact = command.IsSteady && extent.X * extent.Y < MostRasterPixels;
        bool isEnlarged = extent.X > size.X * _scale * 1.4f && size.X * size.Y < 300 * 300;
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(isExact ? extent : size * _scale * (isEnlarged ? 2 : 1)));
        var key = new RasterKey(
            command.Sprite, size, (int)pixels.X, (int)pixels.Y, (uint)blit.Color.WithAlpha(255), (byte)(Math.Clamp(command.Grey, 0, 1) * 255))
        {
            HasRim = blit.ToPixels.M12 != 0 && !command.Sprite.IsOpaque,
        };

        float margin = key.Margin;
        var toPixels = isExact && blit.ToPixels is { M11: > 0, M12: 0, M21: 0, M22: > 0 }
            ? Matrix3x2.CreateTranslation(Vector2.Round(blit.ToPixels.Translation) - new Vector2(margin))
            : Matrix3x2.CreateTranslation(-margin, -margin) * Matrix3x2.CreateScale(size / pixels) * blit.ToPixels;
        return blit with { Source = _rasters.Get(key), Size = pixels + new Vector2(2 * margin), ToPixels = toPixels };
    }
}
