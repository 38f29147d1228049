using SkiaSharp;
using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Drawing;

/// <summary>A rounded surface that is sharp at any size: the stuff of panels, buttons, cells and bars.</summary>
public sealed record Shape : Sprite
{
    /// <summary>A radius that rounds the ends fully, making a pill or a circle.</summary>
    public const float Round = 10_000;

    /// <summary>A white rectangle, which is drawn as a plain fill.</summary>
    public static Shape Plain { get; } = new();

    public static Shape Circle { get; } = new() { Radius = Round };

    public float Radius { get; init; }

    public Gradient Fill { get; init; } = Color.White;

    /// <summary>A line just inside the edge of the face.</summary>
    public Gradient Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>The height of the side that shows below the face and makes it look raised.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; }

    public Shadow Shadow { get; init; }

    public override float Bleed => Shadow.Reach + 1;

    /// <summary>An opaque face hides all within its rounded corners; what is drawn on it cannot undo that.</summary>
    public override Rect Solid(Vector2 size)
    {
        if (Fill.Top.A < 1 || Fill.Bottom.A < 1)
            return default;

        var face = new Vector2(size.X, size.Y - Lip);
        float inset = Math.Min(Radius, Math.Min(face.X, face.Y) / 2) * (1 - (1 / MathF.Sqrt(2)));
        return new Rect(inset, inset, face.X - (2 * inset), face.Y - (2 * inset));
    }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var body = SKRect.Create(size.X, size.Y);
        var face = SKRect.Create(size.X, size.Y - Lip);
        float radius = Math.Min(Radius, Math.Min(face.Width, face.Height) / 2);
        using var paint = new SKPaint { IsAntialias = true };
        if (Shadow.Reach > 0)
            PaintShadow(canvas, body, radius);

        if (Lip > 0)
        {
            paint.Color = LipColor.ToSkia();
            canvas.DrawRoundRect(body with { Top = Lip }, radius, radius, paint);
        }

        Fill.ApplyTo(paint, face.Top, face.Bottom);
        canvas.DrawRoundRect(face, radius, radius, paint);
        if (BorderWidth <= 0)
            return;

        float half = BorderWidth / 2;
        Border.ApplyTo(paint, face.Top, face.Bottom);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, BorderWidth);
        canvas.DrawRoundRect(SKRect.Inflate(face, -half, -half), radius - half, radius - half, paint);
    }

    private void PaintShadow(SKCanvas canvas, SKRect body, float radius)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow.Blur);
        using var paint = new SKPaint { IsAntialias = true, Color = Shadow.Color.ToSkia(), MaskFilter = blur };
        using var inside = new SKRoundRect(SKRect.Inflate(body, -1, -1), Math.Max(0, radius - 1));

        // Kept out from under the surface, where it would muddy a translucent one.
        canvas.Save();
        canvas.ClipRoundRect(inside, SKClipOperation.Difference, antialias: true);
        body.Offset(0, Shadow.Drop);
        canvas.DrawRoundRect(body, radius, radius, paint);
        canvas.Restore();
    }
}
