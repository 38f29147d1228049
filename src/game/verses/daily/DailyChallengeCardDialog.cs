/*
 * Fills the card list when the dialog is created, and ignores the back key while a single card's
 * dialog is showing.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Verses.Daily;

/// <summary>The dialog "DailyChallengeCard": every full daily card, month by month.</summary>
public sealed partial class DailyChallengeCardDialog : BaseDialog
{
    private DCCardCollectList _rows = null!;

    public void OnCloseClick() => Close();

    protected override void OnCreated()
    {
        // Built first, because the hint and the panel's height below are both worked out from its
        // rows.
        _rows = new DCCardCollectList(_list);
        _rows.Build();
        _emptyHint.Active = _rows.Rows.Count == 0;
        FitTo(_rows.Rows);
        base.OnCreated();
    }

    protected override void OnBackClick()
    {
        if (!DialogManager.instance.IsDialogShowing(Const.Dialog.DAILY_CHALLENGE_CARD_INFO))
            Close();
    }
}
