using SkiaSharp;
using Versewheel.Engine.Drawing;
using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Rendering;

/// <summary>Puts blits on a canvas.</summary>
internal sealed class BlitPainter(List<Clip> clips, Matrix3x2 screenToPixels) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new();
    private readonly SKRoundRect _rounded = new();

    public void Paint(SKCanvas canvas, ReadOnlySpan<Blit> blits, SKRectI area)
    {
        var window = new Rect(area.Left, area.Top, area.Width, area.Height);
        int outside = canvas.Save();
        canvas.ClipRect(area);
        blits = SkipHidden(canvas, blits, window);

        int clip = Clip.None;
        int unclipped = canvas.Save();
        foreach (ref readonly var blit in blits)
        {
            if (!blit.Bounds.Overlaps(window))
                continue;
            if (blit.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(canvas, clip = blit.Clip);
            }

            Paint(canvas, blit);
        }

        canvas.RestoreToCount(outside);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _rounded.Dispose();
    }

    // Nothing behind an opaque backdrop needs painting, not even the clear.
    private static ReadOnlySpan<Blit> SkipHidden(SKCanvas canvas, ReadOnlySpan<Blit> blits, Rect window)
    {
        for (int i = blits.Length - 1; i >= 0; i--)
        {
            if (blits[i] is { IsShift: true, Clip: Clip.None, IsAdditive: false, Color.Alpha: 255 } blit
                && new Rect(blit.ToPixels.Translation, blit.Size).Intersect(window) == window
                && blit.Source is SKImage { AlphaType: SKAlphaType.Opaque })
                return blits[i..];
        }

        canvas.Clear(SKColors.Black);
        return blits;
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

    private void Paint(SKCanvas canvas, in Blit blit)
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
