/*
 * Draws a rectangle filled with a linear gradient. The graphic adds one sprite, built once from
 * the constructor's arguments, to each draw list, and the sprite makes its shader anew for the
 * size it is painted at.
 */
using SkiaSharp;

namespace BaseFramework.UI;

/// <summary>A band that blends through two or more colours in equal steps, downwards or to the right.</summary>
public sealed class ColoredTape(ColoredTape.DrawDirection tapeDirection, params Color[] colors) : Graphic
{
    private readonly Band _band = new(tapeDirection, Array.ConvertAll(colors, color => color.ToSkia()));

    public enum DrawDirection
    {
        Vertical,
        Horizontal,
    }

    public Vector2 rectSize => Node.Size;

    protected override void Draw(DrawList list) => list.Add(_band, list.Rect, Color);

    private sealed record Band(DrawDirection Direction, SKColor[] Colors) : Sprite
    {
        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            var end = Direction == DrawDirection.Vertical ? new SKPoint(0, size.Y) : new SKPoint(size.X, 0);
            // With no positions given, Skia spaces the colours evenly: three fall at 0, 0.5 and 1
            // of the way to the end point.
            using var shader = SKShader.CreateLinearGradient(SKPoint.Empty, end, Colors, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(SKRect.Create(size.X, size.Y), paint);
        }
    }
}
