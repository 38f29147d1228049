/*
 * Lays out the card overlay: a hit target over the map, the dark cover, a button that calls
 * Onclick, two kinds of card, a guide animation and a hint. The cards, the animation and the hint
 * start hidden, and Show, PlayAni and Onclick turn them on and off.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Verses.Cards;

namespace Versewheel.Scenes.Map;

public sealed partial class CardPanel : ITemplate
{
    private static Place CardPlace => Place.Center(0, 70, CardLook.Side, CardLook.Side);

    /// <summary>Hidden until it is shown; then it covers the whole screen, the top bar included.</summary>
    public Node Build()
    {
        // PlayAni finds a clip by index and its idle loop two places on, so 0 gives "words" then
        // "words_idle". Keep the pairs in step.
        aniNames = ["words", "card", "words_idle", "card_idle"];
        return new Node("Card")
        {
            this,
            new DrawOrder(Const.Canvas.Layer.GUIDE, -1),
            new HitTester(),
            new Image(Palette.Night.WithAlpha(0)) { IsHitTarget = true },
            gameCoverBgImg,
            new Button(Onclick),
            envelopCardImg.Build().At(CardPlace).Hidden(),
            envelopCardGuide.Build().At(CardPlace).Hidden(),
            (cardGuideAni = new RigPlayer("verses/card_guide").At("Guide", CardPlace).Hidden()),
            (_hint = Labels.Of(TextStyles.Heading.Light(), "card_tap_to_continue")
                .At("Hint", Place.Center(0, -294, 520, 56))
                .Hidden()
                .Node),
        }.Hidden();
    }
}
