/*
 * Adds an explanation panel to the card that the base class builds, with the picture window's own
 * inset so that both fill the same area. It also assigns continueText, which must be set before
 * StartBreath fades it.
 */
namespace Versewheel.Verses.Cards;

public sealed partial class EnvelopCardGuide
{
    public override Node Build() => base.Build().With(
        new Node("Explanation", Place.Inset(CardLook.Margin))
        {
            new Image(Surfaces.Flat(CardLook.PictureRadius), Palette.Cream),
            Effects.Glow(420).At(Place.Center(0, 110, 420, 420)),
            Icons.Painted("meta/bible").At("Bible", Place.Center(0, 120, 200, 200)),
            Labels.Of(TextStyles.Title, "card_guide_title").At("Title", Place.Center(0, -30, 500, 64)),
            Labels.Of(Guides.Text, "card_guide_text").At("Text", Place.Center(0, -150, 490, 170)),
        },
        continueText = Labels.Of(TextStyles.Heading.Light(), "card_tap_to_continue")
            .At("Continue", Place.Bottom(0, -64, 520, 56)));
}
