/*
 * Lays out the single dialog that serves as both invitation and reward. Build assigns the labels
 * and nodes that the logic declares as null!, so it has to run before Init fills them. The reward
 * block starts hidden, because Init decides which of the two views is shown.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Play.Survey;

[DialogTemplate(Const.Dialog.SURVEY)]
public sealed partial class SurveyDialog : ITemplate
{
    public Node Build()
    {
        // Made ahead of the frame so that its label can be kept; Init replaces the caption with
        // "claim" or "sure" in the player's language.
        var button = Buttons.Primary("Sure", null, OnSureClick);
        btnText = button.Label;
        return DialogFrame.Root(this, DialogFrame.Panel(600, 0, null, OnClose,
            DialogFrame.Column(18),
            DialogFrame.Ribbon(titleText = new Label(DialogFrame.RibbonText)).With(new IgnoreLayout()),
            Icons.Painted("meta/letter").At("Letter", Place.Center(140, 140)),
            noteText1 = new Label(TextStyles.Heading).At("Note", Place.Center(520, 130)),
            noteText2 = new Label(TextStyles.Body.In(Palette.InkSoft)).At("Details", Place.Center(520, 120)),
            coinPanel = new Node("Reward", Place.Center(360, 120))
            {
                new Image(Surfaces.Well),
                (coinImageRectTransform = Icons.Painted("ui/coin").At("Coin", Place.Left(84, 0, 80, 80)).Node),
                (rewordText = new Label(TextStyles.Title.OneLine().Left()).At("Amount", Place.Inset(146, 0, 20, 0))),
            }.Hidden(),
            button));
    }
}
