namespace Versewheel.Meta.Goals.SignIn;

public sealed partial class DailyRewardOpenItem : ITemplate
{
    private readonly Image contentImage = Icons.Painted(null);
    private readonly Image discImage = new(SignInLook.Disc);
    private readonly Label numberText = new(Tags.CountText);
    private Node numberBackground = null!;

    public Node Build() => new(nameof(DailyRewardOpenItem), Place.Center(96, 112))
    {
        this,
        contentImage.At("Content", Place.Top(0, -42, 84, 84)),
        (numberBackground = new Node("Number", Place.Bottom(0, 18, 84, 36))
        {
            new Image(Surfaces.Glossy(Palette.Bronze)),
            numberText.At("Text", Place.Inset(6, 0, 6, 0)),
        }),
        new Node("Disc", Place.TopRight(-6, -8, 44, 44)) { discImage, SignInLook.Half() },
    };
}
