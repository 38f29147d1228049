/*
 * Gives the limited-gift layout another title and ribbon colour; Build itself is inherited.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Shop.Offers;

[DialogTemplate(Const.Dialog.SPECIAL_OFFER)]
public sealed partial class SpecialOfferDialog
{
    protected override string TitleKey => "dlg_special_offer_title";

    protected override Color RibbonColor => Palette.Rose;
}
