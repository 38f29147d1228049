/*
 * Runs the piggy dialog: a first introduction with falling coins, a view of the fill level, and
 * the free claim. Init copies the manager's coins, capacity and status into fields, and the
 * display, the button and the analytics category work from that copy. ShowContents draws it, then
 * Introduce or ShowPrompt brings in the hint and button. ClaimForFree pays out, changes the
 * manager and runs Init again to take a fresh copy.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Floor.Res;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Coins;
using Versewheel.Levels;
using Events = Versewheel.Floor.Data.Constants.Const.Analytics.DlgPiggyBank;
using PiggyStatus = Versewheel.Shop.Piggy.PiggyBankManager.PiggyStatus;

namespace Versewheel.Shop.Piggy;

/// <summary>Introduces the piggy bank, shows how full it is, and pays its one free claim.</summary>
public sealed partial class PiggyBankDialog : BaseDialog
{
    /// <summary>
    /// The slot takes buy or free, and a full piggy adds a suffix, as in dlg_piggy_bank_free_full.
    /// </summary>
    private const string _hintTextFormat = "dlg_piggy_bank_{0}";
    private const float IntroductionDelay = 1;
    private const float RefreshDelay = 0.2f;
    private const int TitleOverCoins = 2;

    private PiggyCoinProgress coinProgress = null!;
    private PiggyBankCoinAni piggyBankCoinAni = null!;
    private Image piggyImage = null!;
    private Label coinText = null!;
    private Label fullText = null!;
    private Node coinImageTransform = null!;
    private Label hintText = null!;
    private Node promptTransform = null!;
    private KitButton bottomButton = null!;
    private Node coinGainTransform = null!;
    private Node _titleRibbon = null!;
    /// <summary>
    /// A copy taken by Init; a change in the manager is not seen here until Init runs again.
    /// </summary>
    private int _currentCoinCount;
    private int _fullCoinCount;
    private PiggyStatus _piggyStatus;
    private bool _canBuy;
    private bool _isClaiming;
    private LevelBean? _levelBean;

    private static PiggyBankManager Piggy => PiggyBankManager.instance;

    private string Category => _piggyStatus == PiggyStatus.Buy ? Events.DLG_PIGGYBANK_BUY : Events.DLG_PIGGYBANK_FREE;

    public void Init(LevelBean? level, bool initFirst)
    {
        // Stored before the copy below is taken, so that the introduction shows the starting
        // coins.
        if (initFirst)
            Piggy.coinCount = Const.Value.PIGGY_BANK_INITIALIZE_COIN;
        (_levelBean, _isClaiming) = (level, false);
        (_currentCoinCount, _fullCoinCount, _piggyStatus) =
            (Piggy.coinCount, Piggy.FullCoinCurrentStatus(), Piggy.GetPiggyStatus());
        ShowContents();
        // The introduction starts the bar at 0 and lets Introduce animate it up; otherwise it
        // stands at the present count at once.
        coinProgress.SetProgressInfo(needAni: false, initFirst ? 0 : _currentCoinCount, _fullCoinCount, _piggyStatus);
        if (initFirst)
            Introduce();
        else
            ShowPrompt();
        AnalyticsUtil.LogEvent(Category, Events.KEY_SHOW);
    }

    public void OnBuyClick()
    {
        // Drops presses between a claim and the refresh, which would otherwise pay again while the
        // copied status is still Free.
        if (_isClaiming)
            return;

        // A press closes the dialog when the free piggy is not full yet or the free claim has been
        // made.
        if (_canBuy && _piggyStatus == PiggyStatus.Free)
            ClaimForFree();
        else
            Close();
    }

    public void OnCloseClick() => Close();

    public override void Close()
    {
        // Logs the close once, however often closing is asked for.
        if (dialogStatus != DialogStatus.Opened)
            return;

        AnalyticsUtil.LogEvent(Category, Events.KEY_CLOSE);
        base.Close();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_SHOW_PIGGYBANK);
    }

    private void ShowContents()
    {
        bool isFull = _currentCoinCount >= _fullCoinCount;
        piggyImage.Sprite = PiggyArt.Of(_piggyStatus, isFull);
        (coinImageTransform.Active, fullText.Node.Active) = (!isFull, isFull);
        coinText.Text = $"{_currentCoinCount}";
        string hintKey = (isFull ? _hintTextFormat + "_full" : _hintTextFormat)
            .Format(_piggyStatus == PiggyStatus.Buy ? "buy" : "free");
        hintText.Text = Localization.Text(hintKey);
    }

    private void Introduce()
    {
        // Hidden until the coins have landed; ShowPrompt brings both back.
        promptTransform.Active = bottomButton.Node.Active = false;
        this.Delay(IntroductionDelay, () =>
        {
            // With both sides flying, ShowPrompt runs twice, and the second run sets the same
            // values from the copied fields.
            piggyBankCoinAni.CollectCoin(
                PiggyBankCoinAni.CoinDirection.Both, Vector2.One, isFull: false, largePiggy: true, ShowPrompt);
            coinProgress.SetProgressInfo(needAni: true, _currentCoinCount, _fullCoinCount, _piggyStatus);
        });
    }

    private void ShowPrompt()
    {
        // Index 0 is the capacity while the status is Free, so for a free piggy this means full.
        _canBuy = _currentCoinCount >= Const.Value.PIGGY_LEVEL_COIN[0];
        bottomButton.Surface.Grey = _canBuy ? 0 : 1;
        bottomButton.Label.Text = Localization.Text(_piggyStatus == PiggyStatus.Free
            ? Const.TextKey.DLG_PIGGY_BUTTON_FREE
            : _canBuy ? Const.TextKey.COMMON_CLOSE : Const.TextKey.DLG_PIGGY_BUTTON_FILLING_UP);
        promptTransform.Active = bottomButton.Node.Active = true;
    }

    private void ClaimForFree()
    {
        _isClaiming = true;
        // Used just for the analytics event; Init below is given _levelBean again, which may be
        // null.
        var level = _levelBean
            ?? LevelManager.instance.CurrentUnlockLevelBean()
            ?? LevelManager.instance.CurrentLevelBean();
        AnalyticsUtil.LogEvent(Events.DLG_PIGGYBANK_FREE, Events.KEY_CLICK_BTN_FREEBUY, level?.analyId ?? "");

        // Pending in the step that spends the claim, so that a game ended during the flight still pays it once. The
        // coins rise to the wallet behind the title, which stays above them until they are in.
        PendingCoins.Promise(_currentCoinCount);
        _titleRibbon.ChangeCanvasSorting(Const.Canvas.Layer.COIN_FLY, TitleOverCoins);
        CoinFlights.Fly(CoinButton.FlyInfo.Instance(
            _currentCoinCount,
            Const.Analytics.Gems.KEY_REWARD_PIGGTBANK_FREE,
            coinGainTransform,
            showImmediately: false,
            LowerTitle));
        // Must come before buyCount changes. The status is still Free here, so this keeps the free
        // capacity's worth of coins inside; after the next line the same call would return the
        // paid capacity and the piggy would count as full.
        Piggy.coinCount = Piggy.FullCoinCurrentStatus();
        Piggy.buyCount = 1;
        // Takes the new status and capacity, lifts _isClaiming and logs a show event, now under
        // the buy category.
        this.Delay(RefreshDelay, () => Init(_levelBean, initFirst: false));
    }

    /// <summary>
    /// Handed to the coin flight to put the title back in its normal order.
    /// </summary>
    private void LowerTitle() => _titleRibbon.ChangeCanvasUnsorting();
}
