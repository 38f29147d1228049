namespace Versewheel.Scenes.Map.Items;

public sealed partial class LevelTransmitItemView : ITemplate
{
    private const float Side = 220;
    private const float WindowSide = 168;

    private readonly Image themeImageBg = new();
    private readonly Label _targetName = new(Tags.ChipText.Sized(28));
    private readonly Node effLevelTransmit = new("Open");
    private readonly Node lockImage = new("Lock", Place.Center(84, 84));

    public Node Build() => MapPieces.Item(this, Side, Side,
        effLevelTransmit.With(
            Effects.Glow(380),
            // Slow enough to read as turning at the resting rate: a faster spin jumps so far between two frames there
            // that the rays flicker to and fro.
            new Image(Art.Get("fx/rays"), Palette.GoldLight.WithAlpha(0.5f))
                .At("Rays", Place.Center(330, 330))
                .With(new Spin(-40), new Decoration())),
        new Node("Window", Place.Center(WindowSide, WindowSide))
        {
            new Mask(WindowSide / 2),
            themeImageBg.At("Picture", Place.Center(240, 240)),
        },
        Icons.Painted("map/portal_frame").At("Frame", Place.Fill),
        lockImage.With(new Image(Surfaces.Glass), Icons.Line("lock").At("Icon", Place.Center(48, 48))),
        Tags.Chip(_targetName).At(Place.Bottom(0, -22, 200, 46)));
}
