using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Drawing;

/// <summary>Draws a sprite over its node's rectangle; nothing while it has none.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Image(Sprite? sprite, Color color)
        : this(sprite) => Color = color;

    /// <summary>A plain rectangle of one colour.</summary>
    public Image(Color color)
        : this(Shape.Plain, color)
    {
    }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public FillKind FillKind { get; set; }

    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Gives the node the size that the sprite was made for.</summary>
    public void UseNativeSize()
    {
        if (Sprite is not null && Sprite.Size != Vector2.Zero)
            Node.Size = Sprite.Size;
    }

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is null || !(FillAmount > 0))
            return;

        var area = list.Rect;
        if (KeepsAspect && Sprite.Size != Vector2.Zero)
            area = Rect.Around(
                area.Center, Sprite.Size * Math.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y));
        if (FillAmount < 1)
            ClipToFill(list, area);
        list.Add(Sprite, area, Color);
    }

    private void ClipToFill(DrawList list, Rect area)
    {
        var filled = area.Size * FillAmount;
        var shown = FillKind switch
        {
            FillKind.FromLeft => area with { Width = filled.X },
            FillKind.FromRight => area with { X = area.XMax - filled.X, Width = filled.X },
            FillKind.FromBottom => area with { Height = filled.Y },
            FillKind.FromTop => area with { Y = area.YMax - filled.Y, Height = filled.Y },
            _ => area,
        };
        list.ClipTo(shown, FillKind == FillKind.Clockwise ? FillAmount : 1);
    }
}
