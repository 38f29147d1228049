using SkiaSharp;
using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Drawing;

/// <summary>
/// One state of a <see cref="Polyline"/>, in screen points. It changes too often to be worth keeping as pixels.
/// </summary>
internal sealed record Stroke(Vector2[] Points, float Width, Color Color) : Sprite
{
    // One for each launch, since stages on different threads may paint at once.
    private static readonly PerLaunch<SKPaint> Pen = new(() => new SKPaint
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    });

    // Made at the first paint and kept, since a frame paints a stroke once for every changed area it crosses.
    private SKPath? _path;

    public Rect Bounds { get; } =
        Rect.Between(Points.Aggregate(Vector2.Min), Points.Aggregate(Vector2.Max)).Grown(Width);

    // The path is a cache, and no part of what the stroke is.
    public bool Equals(Stroke? other) =>
        other is not null && ReferenceEquals(Points, other.Points) && Width == other.Width && Color == other.Color;

    public override int GetHashCode() => HashCode.Combine(Points, Width, Color);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var pen = Pen.Value;
        (pen.Color, pen.StrokeWidth) = (Color.ToSkia(), Width);
        canvas.DrawPath(_path ??= Trace(), pen);
    }

    private SKPath Trace()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(Corner(Points[0]));
        for (int i = 1; i < Points.Length; i++)
            builder.LineTo(Corner(Points[i]));
        return builder.Detach();
    }

    private SKPoint Corner(Vector2 point) => new(point.X - Bounds.X, Bounds.YMax - point.Y);
}
