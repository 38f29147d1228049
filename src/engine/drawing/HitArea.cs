/*
 * Sets IsHitTarget, which graphics otherwise leave off, and adds nothing to the frame.
 */
namespace Versewheel.Engine.Drawing;

/// <summary>An invisible hit target.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => IsHitTarget = true;

    protected internal override void Draw(DrawList list)
    {
    }
}
