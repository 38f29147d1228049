using Versewheel.Floor.UI.Progress;

namespace Versewheel.Meta.Badges;

public sealed partial class BadgeItems : ITemplate
{
    public const float Width = 600;

    /// <summary>
    /// Down to the panel's foot, so that an unfinished badge's progress stands where a finished one's share button
    /// does.
    /// </summary>
    public const float Height = 850;

    /// <summary>
    /// The part of a page that its shared picture shows: the badge and its words, without the dialog's controls,
    /// and under them a foot of 120 for the game's mark, which takes the picture's lower right corner (96 and a
    /// margin of 20).
    /// </summary>
    public const float StoryHeight = 800;

    private const float UnfinishedArtScale = 1.25f;

    private static readonly TextStyle InspirationStyle = TextStyles.Verse.Sized(30).In(Palette.Bronze);

    private readonly Label _nameText = new(TextStyles.Title.Sized(40).OneLine()) { HasMarkup = false };
    private readonly Label _countText = new(TextStyles.Number.Sized(34));
    private readonly Label _descText = new(TextStyles.Body) { HasMarkup = false };
    private readonly Label _dateText = new(TextStyles.Heading.Sized(28).OneLine());
    private readonly Label _inspirationText = new(InspirationStyle) { HasMarkup = false };
    private readonly Image _badgeImage = new() { KeepsAspect = true };
    private readonly Image _coverImage = new() { KeepsAspect = true };
    private readonly Image _crownImage = new();
    private readonly ProgressFillBar _progressBar = new() { canReduce = true };
    private readonly Image _progressBackground = new();
    private readonly PillFill _progressFill = new(Surfaces.Flat(10));
    private readonly Node _effect1 = new("Reveal") { Effects.Burst(190, 28), Effects.Confetti(36) };
    private readonly Node _effect2 = new("Shine") { Effects.Rays(440), Effects.Twinkle(360, 300, 3) };
    private readonly Node _progressWell =
        new("ProgressWell", Place.Top(0, -786, 440, 96)) { new Image(Surfaces.Well with { Radius = 30 }) };
    private Node _art = null!;
    private Node _badgeGroup = null!;

    public Node Build() => new("Page", Place.TopLeft(0, 0, Width, Height).WithPivot(0, 1))
    {
        this,
        _progressWell,
        (_art = new Node("Art", Place.Top(0, -210, 320, 320))
        {
            _effect1.At(Place.Point),
            _effect2.At(Place.Point),
            (_badgeGroup = new Node("Group", Place.Fill)
            {
                _badgeImage.At("Badge", Place.Fill),
                _coverImage.At("Cover", Place.Fill),
                _countText.At("Count", Place.Center(0, -108, 160, 50)),
                _crownImage.At("Crown", Place.Top(0, -34, 72, 60)).Scaled(1.6f),
            }),
        }),
        _nameText.At("Name", Place.Top(0, -410, Width - 60, 56)),
        _descText.At("Description", Place.Top(0, -474, Width - 80, 76)),
        _dateText.At("Date", Place.Top(0, -540, Width - 80, 40)),
        _progressBar.At("Progress", Place.Top(0, -592, 360, 30))
            .With(_progressBackground, _progressFill.At("ProgressImg", Place.Inset(3))),
        _inspirationText.At("Inspiration", Place.Top(0, -620, Width - 80, 110)),
    };

    /// <summary>
    /// A finished badge tells its date and inspiration under its words. An unfinished one has neither, so its art
    /// grows, its words move down, and its progress fills the well at the foot.
    /// </summary>
    private void Lay(bool finished)
    {
        (_art.Place, _art.Scale) =
            (Place.Top(0, finished ? -210 : -250, 320, 320), new Vector2(finished ? 1 : UnfinishedArtScale));
        _nameText.Node.Place = Place.Top(0, finished ? -410 : -500, Width - 60, 56);
        _descText.Node.Place = Place.Top(0, finished ? -474 : -566, Width - 80, 76);
        _dateText.Node.Place = Place.Top(0, finished ? -540 : -760, Width - 80, 40);
        _progressBar.Node.Place = Place.Top(0, -804, 380, 28);
        _progressWell.Active = !finished;
    }
}
