using Versewheel.Floor.UI.Progress;

namespace Versewheel.Meta.Badges;

public sealed partial class AchievementItem
{
    public const float Width = 216;
    public const float Height = 292;

    private static readonly Shape UnfinishedPlate = Surfaces.Well with { Radius = Shape.Round };
    private static readonly Shape FinishedPlate = Surfaces.Glossy(Palette.Gold);

    private static readonly TextStyle NameStyle = TextStyles.Heading.Sized(24).OneLine();

    private readonly Image badgeImage = new() { KeepsAspect = true };
    private readonly Image coverImage = new() { KeepsAspect = true };
    private readonly Image crownImage = new();
    private readonly Label nameText = new(NameStyle) { HasMarkup = false };
    private readonly Label countText = new(TextStyles.Number.Sized(24));
    private readonly Image nameplate = new(UnfinishedPlate);
    private readonly ProgressFillBar progressBar = new();
    private readonly Image progressBackground = new();
    private readonly PillFill progressFill = new(Surfaces.Flat(8));
    private Node newImage = null!;

    public Node Build(string name) => Buttons.Bare(name, OnItemClick).At(Place.Center(Width, Height)).Showing(
        badgeImage.At("Badge", Place.Top(0, -100, 176, 176)),
        coverImage.At("Cover", Place.Top(0, -100, 176, 176)),
        crownImage.At("Crown", Place.Top(0, -22, 72, 60)),
        countText.At("Count", Place.Top(0, -161, 92, 30)),
        (newImage = Tags.Flag("badge_new", Palette.Red).At(Place.TopLeft(44, -24, 84, 36))),
        nameplate.At("Plate", Place.Top(0, -222, Width - 20, 48)).With(nameText.At("Name", Place.Inset(12, 0, 12, 2))),
        progressBar.At("Progress", Place.Top(0, -268, 160, 22)).With(
            progressBackground,
            progressFill.At("ProgressImg", Place.Inset(2)))).With(this).Node;
}
