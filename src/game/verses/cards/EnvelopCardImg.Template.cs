namespace Versewheel.Verses.Cards;

public partial class EnvelopCardImg : ITemplate
{
    /// <summary>False leaves out the paper, for the picture on a whole card.</summary>
    public bool OnPaper { get; init; } = true;

    /// <summary>A square of <see cref="CardLook.Side"/>. Scale it; do not resize it.</summary>
    public virtual Node Build() => CardLook.Face("Card", OnPaper).With(
        this,
        CardLook.Window(_image = new Image(), Place.Inset(CardLook.Margin)),
        _fromBg = new Node("FromBg", Place.Bottom(0, 80, 400, 68))
        {
            new Image(Surfaces.Glass),
            (_fromText = new Label(TextStyles.Heading.Sized(36).OneLine().In(Palette.Cream))
                .At("From", Place.Inset(24, 0, 24, 0))),
        }.Hidden(),
        cardStamp.Build(),
        bottomTransform = new Node("Bottom", Place.Bottom(0, 0, 0, 0)));
}
