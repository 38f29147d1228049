/*
 * Builds the node tree of one grid cell and holds the parts that the rest of the class fills,
 * recolours and hides. Build has to run before a badge is set: it alone assigns _newImage and puts
 * the component on the node that it returns. After that the same parts serve every badge the cell
 * is given.
 */
using Versewheel.Floor.UI.Progress;

namespace Versewheel.Meta.Badges;

public sealed partial class AchievementItem
{
    public const float Width = 216;
    public const float Height = 292;

    private static readonly Shape UnfinishedPlate = Surfaces.Well with { Radius = Shape.Round };
    private static readonly Shape FinishedPlate = Surfaces.Glossy(Palette.Gold);

    private static readonly TextStyle NameStyle = TextStyles.Heading.Sized(24).OneLine();

    private readonly Image _badgeImage = new() { KeepsAspect = true };
    private readonly Image _coverImage = new() { KeepsAspect = true };
    private readonly Image _crownImage = new();
    private readonly Label _nameText = new(NameStyle) { HasMarkup = false };
    private readonly Label _countText = new(TextStyles.Number.Sized(24));
    private readonly Image _nameplate = new(UnfinishedPlate);
    private readonly ProgressFillBar _progressBar = new();
    private readonly Image _progressBackground = new();
    private readonly PillFill _progressFill = new(Surfaces.Flat(8));
    /// <summary>
    /// Null until Build assigns it, and Redraw uses it without a check.
    /// </summary>
    private Node _newImage = null!;

    /// <summary>
    /// The cover has the same box as the badge, so the two stay aligned. The name is a child of the
    /// plate, so hiding the plate hides it too.
    /// </summary>
    public Node Build(string name) => Buttons.Bare(name, OnItemClick).At(Place.Center(Width, Height)).Showing(
        _badgeImage.At("Badge", Place.Top(0, -100, 176, 176)),
        _coverImage.At("Cover", Place.Top(0, -100, 176, 176)),
        _crownImage.At("Crown", Place.Top(0, -22, 72, 60)),
        _countText.At("Count", Place.Top(0, -161, 92, 30)),
        (_newImage = Tags.Flag("badge_new", Palette.Red).At(Place.TopLeft(44, -24, 84, 36))),
        _nameplate.At("Plate", Place.Top(0, -222, Width - 20, 48))
            .With(_nameText.At("Name", Place.Inset(12, 0, 12, 2))),
        _progressBar.At("Progress", Place.Top(0, -268, 160, 22)).With(
            _progressBackground,
            _progressFill.At("ProgressImg", Place.Inset(2)))).With(this).Node;
}
