/*
 * Builds the nodes for one opened reward: its picture, a bronze count plate below and a half-price
 * disc at the corner. Init later fills these nodes and switches them on or off.
 */
namespace Versewheel.Meta.Goals.SignIn;

public sealed partial class DailyRewardOpenItem : ITemplate
{
    private readonly Image _contentImage = Icons.Painted(null);
    private readonly Image _discImage = new(SignInLook.Disc);
    private readonly Label _numberText = new(Tags.CountText);
    /// <summary>
    /// Assigned inside Build, so Init must not run before it.
    /// </summary>
    private Node _numberBackground = null!;

    public Node Build() => new(nameof(DailyRewardOpenItem), Place.Center(96, 112))
    {
        this,
        _contentImage.At("Content", Place.Top(0, -42, 84, 84)),
        (_numberBackground = new Node("Number", Place.Bottom(0, 18, 84, 36))
        {
            new Image(Surfaces.Glossy(Palette.Bronze)),
            _numberText.At("Text", Place.Inset(6, 0, 6, 0)),
        }),
        new Node("Disc", Place.TopRight(-6, -8, 44, 44)) { _discImage, SignInLook.Half() },
    };
}
