/*
 * Places a card holder and a tourney holder in the shared frame, with the picture and the hidden
 * word grid stacked under the flip button.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Verses;

namespace Versewheel.Scenes.Pass;

[DialogTemplate(Const.Dialog.LEVEL_PASS)]
public sealed partial class LevelPassDialog : ITemplate
{
    /// <summary>
    /// The assignments inside the arguments set contentPanel, flipBtn and tourneyHolder, so Build
    /// has to run before Init.
    /// </summary>
    public Node Build() => Frame(
        titleY: 470,
        progressY: -302,
        contentPanel = new Node("Card", Place.Center(0, 84, 528, 528))
        {
            envelopCardImg.Build().Scaled(0.88f),
            bibleWordGridPanel.Build().Scaled(0.88f).Hidden(),
            (flipBtn = new FlipBtn(OnFlipBtnClick).At(Place.TopRight(-14, -14, 84, 84))),
        },
        tourneyHolder = EntryHolder("TourneyHolder", 1));
}
