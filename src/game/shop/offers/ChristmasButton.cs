/*
 * Runs the map button that moves in and opens the double-gift dialog. OnCreated takes hasToken and
 * the light from the unlock check, PlayIn brings the button in, and OnClick closes commonDialog_,
 * logs the click and opens the dialog. canClick_ blocks further clicks between a click and the
 * dialog's opened callback.
 */
using BaseFramework.UI;
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Levels;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Shop.Offers;

/// <summary>The map's entry into the double-gift promotion, there until the double gift has been used.</summary>
public sealed partial class ChristmasButton : MoveButton
{
    private Node eff = null!;
    private LevelBean? levelBean_;
    private bool canClick_ = true;
    /// <summary>A dialog to close before the promotion opens, when the owner sets one.</summary>
    public Dialog? commonDialog_ { get; set; }

    /// <summary>The level given by the owner, else the frontier.</summary>
    public LevelBean? UnLockLevelBean
    {
        get => levelBean_ ?? LevelManager.instance.CurrentUnlockLevelBean();
        set => levelBean_ = value;
    }

    /// <summary>
    /// Without a level the pattern does not match, so a null frontier counts as locked.
    /// </summary>
    public bool CheckChristmasUnlock() =>
        !PlayerDataManager.eventRecord.christmasGiftBuyed
        && UnLockLevelBean is { id: >= Const.Value.CHRISMAT_UNLOCK_LEVEL };

    public override void PlayIn(float customDelay = 0, Action? finish = null, Ease customEase = Ease.OutQuad)
    {
        // When the button is already in or on its way in, the whole call is dropped, and finish is
        // not run either.
        if (moveStatus is EMoveStatus.Out or EMoveStatus.Outting)
            base.PlayIn(customDelay, finish, customEase);
    }

    public void OnClick()
    {
        if (moveStatus != EMoveStatus.In || !canClick_)
            return;

        canClick_ = false;
        commonDialog_?.Close();
        AnalyticsUtil.LogEvent(
            Words.Level.SCR_LEVEL, Words.Level.KEY_CLICK_BTN_DOUBLEGIFT, UnLockLevelBean?.analyId ?? "");
        // Clicks are accepted again only from this callback, so a second tap while the dialog is
        // still opening does nothing.
        DialogManager.instance.Open(Const.Dialog.CHRISTMAS, dialog => dialog.OnOpend(_ => canClick_ = true));
    }

    public override bool ShowGuide() => true;

    public void ChangeSortLayout(bool isGuide)
    {
        this.ChangeCanvasSorting(isGuide ? Const.Canvas.Layer.DIALOG : Const.Canvas.Layer.DEFAULT, 2);
        // Added at most once: a later guide call finds the tester already there, and leaving the
        // guide keeps it.
        if (isGuide && Node.Get<HitTester>() is null)
            Node.Add(new HitTester());
    }

    public void InitStatus()
    {
    }

    public void RefreshUi()
    {
    }

    protected override void OnCreated()
    {
        hasToken = CheckChristmasUnlock();
        eff.Active = hasToken;
        base.OnCreated();
    }
}
