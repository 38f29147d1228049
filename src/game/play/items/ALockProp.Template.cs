/*
 * Draws a dark disc and a padlock over the base looks. ALockProp.UpdateData hides both once the
 * state is neither Hide nor Lock.
 */
namespace Versewheel.Play.Items;

public abstract partial class ALockProp
{
    private readonly Image lockBg = new(Shape.Circle, Palette.Ink.WithAlpha(0.5f));
    private readonly Image lockImage = new(Surfaces.Chip);

    protected override StageObject[] Looks() =>
    [
        .. base.Looks(),
        lockBg.At("LockBg", Place.Inset(2)),
        lockImage.At("Lock", Place.BottomRight(-12, 12, 38, 38))
            .With(Icons.Line("lock", Palette.Ink).At(Place.Inset(6))),
    ];
}
