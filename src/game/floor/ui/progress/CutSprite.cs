using SkiaSharp;

namespace Versewheel.Floor.UI.Progress;

/// <summary>
/// The part of a sprite left of a slanted line through <paramref name="Position"/>, a share of its width.
/// </summary>
internal sealed record CutSprite(Sprite Whole, float Position, float Angle) : Sprite
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var upright = canvas.TotalMatrix;
        float far = size.Length();
        canvas.Translate(size.X * Position, size.Y / 2);
        canvas.RotateDegrees(90 - Angle);
        canvas.ClipRect(new SKRect(-far, -far, Position < 1 ? 0 : far, far), antialias: true);
        canvas.SetMatrix(upright);
        Whole.Paint(canvas, size);
    }
}
