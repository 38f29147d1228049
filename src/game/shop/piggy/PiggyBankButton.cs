/*
 * Shows the piggy's coins on a side button, opens the piggy dialog and banks the coins of a level.
 * The numbers live in PiggyBankManager; InitCoin copies them to the picture, label and flag after
 * the button is told to slide in, after the dialog closes and after the coins land. The level from
 * SetCurrentLevelBean feeds the unlock check and the dialog, so it has to be set before them.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Levels;

namespace Versewheel.Shop.Piggy;

/// <summary>
/// The piggy at the side of the map and of the level-pass dialog, where each pass drops coins into it.
/// </summary>
public sealed partial class PiggyBankButton : MoveButton
{
    private Image piggyBankImage = null!;
    private Label coinText = null!;
    private Node statusFlagTransform = null!;
    private PiggyBankCoinAni piggyBankCoinAni = null!;
    private LevelBean? _levelBean;
    private bool _canClick = true;

    private static PiggyBankManager Piggy => PiggyBankManager.instance;

    public void SetCurrentLevelBean(LevelBean? level) => _levelBean = level;

    public void InitCoin()
    {
        // A negative count means the piggy is not introduced yet. A null level asks about the
        // frontier, and with no frontier left the piggy counts as unlocked.
        if (Piggy.coinCount < 0 && Piggy.UnLockPiggyBank(_levelBean, true))
            Piggy.coinCount = Const.Value.PIGGY_BANK_INITIALIZE_COIN;
        piggyBankImage.Sprite = PiggyArt.Of(Piggy.GetPiggyStatus(), Piggy.IsFull);
        coinText.Text = $"{Piggy.coinCount}";
        statusFlagTransform.Active = Piggy.IsFull;
    }

    public override void PlayIn(float customDelay = 0, Action? finish = null, Ease customEase = Ease.OutQuad)
    {
        if (moveStatus is not (EMoveStatus.Out or EMoveStatus.Outting))
            return;

        base.PlayIn(customDelay, finish, customEase);
        InitCoin();
    }

    public void OnClickPiggyBank()
    {
        if (!_canClick)
            return;

        // Keeps further clicks from opening a second dialog; the close callback lifts it.
        _canClick = false;
        var levels = LevelManager.instance;
        AnalyticsUtil.LogEvent(
            SceneHelper.instance.currentSceneName == Const.Scene.LEVEL
                ? Const.Analytics.Level.SCR_LEVEL
                : Const.Analytics.DlgLevelPass.DLG_LEVELPASS,
            Piggy.buyCount > 0
                ? Const.Analytics.Level.KEY_CLICK_BTN_PIGGYBANK_BUY
                : Const.Analytics.Level.KEY_CLICK_BTN_PIGGYBANK_FREE,
            // Once every level is passed there is no frontier to name.
            (levels.CurrentUnlockLevelBean() ?? _levelBean ?? levels.CurrentLevelBean())?.analyId ?? "");
        DialogManager.instance.Open<PiggyBankDialog>(Const.Dialog.PIGGY_BANK, dialog =>
        {
            dialog.Init(_levelBean, initFirst: false);
            dialog.OnClose(_ =>
            {
                // A free claim in the dialog changes the coins, the capacity and the picture.
                InitCoin();
                _canClick = true;
            });
        });
    }

    /// <summary>
    /// Adds a level's coins at once, and calls <paramref name="finish"/> when the last has been seen to land.
    /// </summary>
    public void CollectCoin(Vector2 endScale, Action? finish)
    {
        // Read before the coins are added, so that the drop which fills the piggy still falls in
        // and later ones bounce off.
        bool wasFull = Piggy.IsFull;
        // Capped at the present capacity: with 90 inside, a gain of 20 and room for 100, it stores
        // 100.
        Piggy.coinCount = Math.Min(
            Stored.Sum(Piggy.coinCount, Const.Value.PIGGY_BANK_GAIN_COIN), Piggy.FullCoinCurrentStatus());
        // InitCoin stands first in the combined delegate, so the label is up to date when finish
        // runs; a null finish leaves InitCoin alone.
        piggyBankCoinAni.CollectCoin(
            PiggyBankCoinAni.CoinDirection.Right, endScale, wasFull, largePiggy: false, InitCoin + finish);
    }
}
