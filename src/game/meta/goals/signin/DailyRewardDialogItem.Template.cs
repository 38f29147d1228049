/*
 * Builds one reward cell: the icon on a well, the count below it and a disc at the corner for
 * buffs.
 */
namespace Versewheel.Meta.Goals.SignIn;

public sealed partial class DailyRewardDialogItem : ITemplate
{
    private readonly Image _image = Icons.Painted(null);
    /// <summary>
    /// Sits on the Disc node itself, so the half mark disappears with it when Init switches that
    /// node off.
    /// </summary>
    private readonly Image _discImage = new(SignInLook.Disc);
    private readonly Label _countText = new(TextStyles.Number.Sized(34).In(Palette.Bronze));

    public Node Build() => new(nameof(DailyRewardDialogItem), Place.Center(170, 190))
    {
        this,
        new Image(Surfaces.Well).At("Well", Place.Top(0, -70, 150, 140)),
        _image.At("Image", Place.Top(0, -70, 112, 112)),
        new Node("Disc", Place.TopRight(-16, -14, 52, 52)) { _discImage, SignInLook.Half() },
        _countText.At("Count", Place.Bottom(0, 22, 170, 44)),
    };
}
