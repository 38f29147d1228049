/*
 * Carries out the hint, the leaf and the finger when the game menu asks for them. The hint and the
 * leaf choose their cells, pay through UseProp and then start the effect. The finger pays nothing
 * here: it raises the hidden cells to the dialog layer and opens a dialog, and closing that lowers
 * them again. Each item also calls a hook that a subclass can override.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Floor.Res;
using Versewheel.Play.Events;
using Versewheel.Play.Items;
using Versewheel.Play.Items.Effects;

namespace Versewheel.Play.Board;

// The hint, the leaf and the finger. An item with nothing to reveal is not paid for.
public abstract partial class ACrossPanel
{
    private const int LeafCells = 5;
    private const float ItemFlight = 0.5f;

    /// <summary>On the dialog layer: above the finger mode's dimming, below its close button.</summary>
    private const int FingerModeOrder = -10;

    protected virtual void OnHintClick()
    {
    }

    protected virtual void OnFingerClick()
    {
    }

    protected virtual void OnLeafClick()
    {
    }

    private void OnMenuClick(GameMenuEvent menu)
    {
        switch (menu.type)
        {
            case EGameMenuType.Hint:
                UseHint(menu.eventPosition);
                break;
            case EGameMenuType.Leaf:
                UseLeaf(menu.eventPosition);
                break;
            case EGameMenuType.Finger:
                StartFingerMode(menu.eventPosition);
                break;
        }
    }

    private void UseHint(Vector2 button)
    {
        if (crossWords.Count == 0 || _isHiding)
            return;

        // The hook runs before the cell is chosen, so a subclass must expect it even when no hint
        // follows.
        OnHintClick();
        // Makes ties in ChooseHintCell fall at random, for instance between two open words of five
        // letters.
        crossWords.Shuffle();
        if (ChooseHintCell() is not { } cell)
            return;

        PlayerDataManager.UseProp(EPropType.Hint, Const.Analytics.Goods.KEY_COST_HINT, levelBean);
        cell.Hint(button, ItemFlight, 0);
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_USE_HINT);
    }

    /// <summary>
    /// The first letter of the longest word that hides it, or else the earliest hidden letter of any word.
    /// </summary>
    private BoxView? ChooseHintCell()
    {
        var open = crossWords.FindAll(word => !word.isAnswered);
        // If open words of 4 and 6 letters both hide their first letter, the longer one is chosen.
        // If no open word hides its first letter, the one whose first hidden letter has the lowest
        // index is.
        var chosen = open.Where(word => !word.IsAnswerIndex(0)).MaxBy(word => word.word.Length)
            ?? open.MinBy(word => word.firstUnansweredIndex);
        // Null when every word is answered, and UseHint then returns before it pays.
        return chosen?.GetBoxView(chosen.firstUnansweredIndex);
    }

    private void UseLeaf(Vector2 button)
    {
        // Cells is empty while the grid hides, so a leaf used then also ends at the check below,
        // unpaid.
        var hidden = Cells.Where(cell => !cell.isAnswered).ToList();
        if (hidden.Count == 0)
            return;

        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_CLICK_LEAF);
        OnLeafClick();
        hidden.Shuffle();
        // Takes fewer than five when fewer are hidden. The list is fixed here because the callback
        // below must reveal the same cells that BeforeLeaf was called on.
        var chosen = hidden.Take(LeafCells).ToList();
        chosen.ForEach(cell => cell.BeforeLeaf());
        PlayerDataManager.UseProp(EPropType.Leaf, Const.Analytics.Goods.KEY_COST_LEAF, levelBean);

        var center = fillBoxPanel.Position;
        LeafEffectSection1.Instance(Template.Of<LeafEffectSection1>(), Node).Play(button, center, ItemFlight, 0, () =>
        {
            // The grid may have started to hide during the flight, and its cells are then on their
            // way back to the pool.
            if (!_isHiding)
                chosen.ForEach(cell => cell.Leaf(center));
        });
    }

    private void StartFingerMode(Vector2 button)
    {
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_USE_FINGER_START);
        OnFingerClick();
        OfferHiddenCells(true);
        DialogManager.instance.Open<FingerDialog>(Const.Dialog.FINGER, dialog =>
        {
            dialog.SetClosePosition(button);
            // Undoes the raising above; without it the empty cells would stay on the dialog layer
            // and go on taking hits.
            dialog.OnClose(_ => OfferHiddenCells(false));
        });
    }

    private void OfferHiddenCells(bool offered)
    {
        (_emptyPanelOrder.Layer, _emptyPanelOrder.Order) =
            offered ? (Const.Canvas.Layer.DIALOG, FingerModeOrder) : (Const.Canvas.Layer.DEFAULT, 0);
        // The order override and the hit tester switch together, so the panel's own hit tester is
        // on only in finger mode.
        _emptyPanelOrder.Overrides = _emptyPanelRaycaster.Enabled = offered;
    }
}
