namespace Versewheel.Scenes.Map.Themes;

public sealed partial class ThemeItemPanel : ITemplate
{
    public const float Height = 140;

    private const float IconSide = 100;

    private readonly Image itemBgImg = new(Surfaces.GoldTile);
    private readonly Image iconImg = new();
    private readonly Image borderImg = new(Shape.Circle);
    private readonly Label nameText = new(TextStyles.Heading.Sized(36).OneLine().Left());
    private readonly Label levelInfoText = new(TextStyles.Caption.Sized(28).Left());
    private readonly Label progressText = new(TextStyles.Number.In(Palette.Bronze).Right());
    private readonly Image progressDoneImg = Icons.Painted("meta/done");
    private readonly Image progressImage = new(Palette.White);
    private readonly ParticleEmitter effectAni = Effects.Twinkle(IconSide, IconSide, rate: 2);
    private readonly Image _lock = Icons.Line("lock", Palette.Slate);

    public Node Build() => Buttons.Bare(nameof(ThemeItemPanel), ThemeIconClick)
        .At(Place.Top(-4, 0, 540, Height))
        .With(this)
        .Showing(
            new Image(Surfaces.Tile),
            itemBgImg.At("Highlight", Place.Fill),
            new Node("Bar")
            {
                new Mask(Surfaces.Tile.Radius),
                progressImage.At("Fill", Place.BottomLeft(0, 0, 0, 9).WithPivot(0, 0)),
            },
            new Node("Icon", Place.Left(76, 4, IconSide, IconSide))
            {
                borderImg.At("Border", Place.Inset(-5)),
                new Node("Window") { new Mask(IconSide / 2), iconImg.At("Picture", Place.Fill) },
                effectAni,
            },
            nameText.At("Name", Place.Left(274, 26, 244, 50)),
            levelInfoText.At("Levels", Place.Left(274, -20, 244, 40)),
            progressText.At("Progress", Place.Right(-84, 4, 124, 44)),
            progressDoneImg.At("Done", Place.Right(-56, 4, 60, 60)),
            _lock.At("Lock", Place.Right(-56, 4, 44, 44))).Node;
}
