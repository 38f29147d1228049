namespace Versewheel.Kit;

/// <summary>A bar's fill whose leading end stays round instead of being cut off.</summary>
public sealed class PillFill(Shape shape) : Image(shape)
{
    protected override void Draw(DrawList list)
    {
        if (Sprite is not null && FillAmount > 0)
            list.Add(
                Sprite,
                list.Rect with { Width = MathF.Round(float.Lerp(list.Rect.Height, list.Rect.Width, FillAmount)) },
                Color);
    }
}
