/*
 * Lays out one card's panel, with the picture, name and description left blank until Init fills
 * them.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Verses.Cards;

namespace Versewheel.Verses.Daily;

[DialogTemplate(Const.Dialog.DAILY_CHALLENGE_CARD_INFO)]
public sealed partial class DailyChallengeCardInfoDialog : ITemplate
{
    private readonly Label nameText = new(TextStyles.Title.Sized(40).OneLine());
    private readonly Label descText = new(TextStyles.Verse.Sized(30));
    private readonly Image cardImage = new();

    /// <summary>
    /// The title argument is null because the card's own name, set in Init, stands in the panel
    /// instead.
    /// </summary>
    public Node Build() => DialogFrame.Root(this, DialogFrame.Panel(620, 960, null, Close,
        CardLook.Window(cardImage, Place.Top(0, -310, 556, 556)),
        nameText.At("Title", Place.Top(0, -636, 540, 60)),
        DialogFrame.Divider(-210),
        descText.At("Description", Place.Bottom(0, 150, 540, 170))));
}
