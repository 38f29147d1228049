/*
 * Builds one avatar button: a portrait under a ring and tick that stay hidden until Selected is
 * set.
 */
namespace Versewheel.Meta.Profiles;

public sealed partial class AvatarItem
{
    private static readonly Shape Ring = new()
    {
        Radius = Shape.Round,
        Fill = Color.White.WithAlpha(0),
        Border = Palette.Green,
        BorderWidth = 7,
    };

    private readonly Portrait _portrait = new(rim: 4);

    private readonly Node _selectedImg = new Node("SelectedImg")
    {
        new Image(Ring),
        Icons.Painted("meta/done").At("Tick", Place.BottomRight(-18, 18, 42, 42)),
    }.Hidden();

    /// <summary>
    /// OnClick is read at the tap, not here, so the handler may be assigned after Build.
    /// </summary>
    public Node Build(string name) => Buttons.Bare(name, () => OnClick?.Invoke(this))
        .Showing(_portrait.At("Portrait", Place.Inset(4)), _selectedImg)
        .With(this).Node;
}
