using SkiaSharp;
using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Drawing;

/// <summary>One state of a <see cref="Polyline"/>, in screen points. It changes too often to be worth keeping as pixels.</summary>
internal sealed record Stroke(Vector2[] Points, float Width, Color Color) : Sprite
{
    public Rect Bounds { get; } = Rect.Between(Points.Aggregate(Vector2.Min), Points.Aggregate(Vector2.Max)).Grown(Width);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. Points.Select(point => new SKPoint(point.X - Bounds.X, Bounds.YMax - point.Y))], close: false);
        using var path = builder.Detach();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Color.ToSkia(),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }
}
