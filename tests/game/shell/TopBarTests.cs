/*
 * Exercises the bar above the screens: its buttons, its counter and above all the coin flights
 * that pay into it. A flight starts either as a dispatched event through Fly or through
 * CoinFlights after a promise, and the wallet grows when it lands, so the tests step the clock and
 * compare coins, panel state and draw layer at chosen moments. The constructor starts each test at
 * home, where the wallet holds 300. ShopTapTests shares Fly and CoinLayer.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Floor.UI;
using Versewheel.Floor.UI.Coins;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Playtest.Driving;
using Versewheel.Shell.Settings;
using Versewheel.Shell.TopBar;

namespace Versewheel.Tests.Shell;

public sealed class TopBarTests : GameTest
{
    public TopBarTests() => Game.Returning().LaunchToHome();

    private static TopPanel Bar => (TopPanel)TopPanelManager.instance.topPanel;

    /// <summary>
    /// Tells where the panel is drawn: "MoveViewPanel" at rest, "CoinFly" while coins are in the
    /// air. ShopTapTests also sees "Dialog" while the shop is open.
    /// </summary>
    internal static string CoinLayer => Bar.coinPanelView.Node.Get<DrawOrder>()!.Layer;

    private static int Coins => PlayerDataManager.coinInfo.coin;

    [Fact]
    public void TheSettingTapAtHomeIsTheHomeScreensAndAShopTapUnderItDoesNothing()
    {
        Game.Tap("Setting");
        Game.WaitForDialog("Setting");
        // The analytics call writes an empty label as "null".
        string[] logged = [.. Game.ServiceCalls.Select(call => call["args"]!.ToJsonString())];
        Assert.Contains("""["scr_home","click_btn_setting","null"]""", logged);
        Assert.Contains("""["dlg_setting","show_from","home"]""", logged);

        // Calls the handler directly, so the result does not depend on whether a tap could reach
        // the button beneath the dialog.
        Bar.OnShopClick();
        Game.Wait(2);
        Assert.Equal(["Setting"], Game.Dialogs);
        Assert.Equal(EMoveStatus.In, Bar.coinPanelView.moveStatus);
    }

    [Fact]
    public void TheProfileOpenedFromTheMapLeadsBackToTheMap()
    {
        Game.HeadForMap(5).WaitForMap();
        Game.Tap("Profile");
        Game.WaitForScene(Const.Scene.PROFILE);
        Assert.Null(Game.Find("Shop"));

        Game.Tap("Back");
        Game.WaitForScene(Const.Scene.LEVEL);
    }

    [Fact]
    public void TheRewardOrItsSourcesDecideHowManyCoinsFly()
    {
        int[] rewards = [-1, 9, 10, 49, 50, 99, 100, 199, 200];
        // The rewards sit on both sides of each step: 9 gives one coin and 10 gives five, 49 five
        // and 50 eight, 99 eight and 100 ten, 199 ten and 200 fifteen. Even -1 gives one coin.
        Assert.Equal([1, 1, 5, 5, 8, 8, 10, 10, 15], rewards.Select(CoinButton.FlyInfo.GetCoinCount));
        // Explicit sources override the reward: three nodes give three coins, although 500 alone
        // would give fifteen.
        Assert.Equal(3, CoinButton.FlyInfo.Instance(500, "", new[] { Bar.Node, Bar.Node, Bar.Node }).count);
    }

    [Fact]
    public void OverlappingFlightsPayEachAtItsOwnTimeAndKeepThePanelOnTop()
    {
        // The larger flight starts first but lands last. At 1.4 seconds only the 5 is paid, making
        // 305, and the panel stays on the flight layer; at 2.4 seconds nothing has changed; by 3.8
        // seconds the 200 has followed, making 505.
        Fly(200);
        Game.Wait(0.2);
        Fly(5);
        Game.Wait(1.2);
        Assert.Equal((305, "CoinFly"), (Coins, CoinLayer));

        Game.Wait(1);
        Assert.Equal(305, Coins);

        Game.Wait(1.4);
        Assert.Equal((505, "MoveViewPanel"), (Coins, CoinLayer));
        Assert.Contains("505", Game.Texts);
        Assert.NotNull(Game.Find("Shop"));
        Assert.Null(Stage.Find<CoinFly>());
    }

    [Fact]
    public void APanelBroughtInForAFlightLeavesAgainWhereTheScreenHasNoPlaceForIt()
    {
        var levelPass = new CommonDialog();
        Stage.Spawn(levelPass.Build().Hidden());
        DialogManager.instance.InitDialog(levelPass, "LevelPassDialog");
        DialogManager.instance.Open("LevelPass");
        // Takes the bar out first, so the panel can only be in because the flight fetched it.
        // After landing it has to leave again, with 50 added to the 300.
        Bar.Stop(false);

        Fly(50);
        Game.Wait(1);
        Assert.Equal(EMoveStatus.In, Bar.coinPanelView.moveStatus);

        Game.Wait(1.5);
        Assert.Equal((350, EMoveStatus.Out), (Coins, Bar.coinPanelView.moveStatus));
    }

    /// <summary>
    /// The panel follows the bar's state at landing, not at take-off: if the bar came back in
    /// mid-flight the panel stays, otherwise it goes out.
    /// </summary>
    [Theory]
    [InlineData(false, EMoveStatus.Out)]
    [InlineData(true, EMoveStatus.In)]
    public void APanelBroughtInForAFlightFollowsTheRestOfTheBarWhenItLands(bool barReturns, EMoveStatus after)
    {
        Bar.Stop(false);
        Fly(50);
        Game.Wait(1);
        if (barReturns)
            Bar.PlayIn();

        Game.Wait(2);
        Assert.Equal((350, after), (Coins, Bar.coinPanelView.moveStatus));
    }

    [Fact]
    public void ClosingTheWindowDuringAFlightLosesNoCoins()
    {
        Fly(5);
        Fly(200);
        Game.Wait(1.5);
        // Starts the game anew while the flight of 200 is still in the air; both rewards must be
        // in the wallet, 300 + 5 + 200.
        Game.LaunchToHome();
        Assert.Equal(505, Coins);
    }

    [Theory]
    [InlineData("lands")]
    [InlineData("leaves the scene")]
    [InlineData("closes its dialog")]
    [InlineData("quits")]
    [InlineData("is killed")]
    public void PromisedCoinsArePaidOnceWhereverTheirFlightEnds(string game)
    {
        int before = Coins;
        if (game == "closes its dialog")
        {
            Game.Tap("Setting");
            Game.WaitForDialog(Const.Dialog.SETTING);
        }

        // The promise comes before the flight, so the debt is on record if the game ends in
        // mid-air. The coins start from the settings dialog when it is open, which ties their
        // flight to a dialog that may close under them.
        PendingCoins.Promise(200);
        CoinFlights.Fly(200, "test", Stage.Find<SettingDialog>()?.Node ?? Bar.Node);
        // In mid-air, the promise saved.
        Game.Wait(1);
        if (game == "leaves the scene")
            Game.Tap("Play");
        else if (game == "closes its dialog")
            Game.Back();
        else if (game == "quits")
            Game.Quit();
        else if (game == "is killed")
            Game.Kill();

        // A game that has ended cannot land its coins, so the next launch has to pay the promise.
        // In the other cases the payment must come within the running game.
        if (game is "quits" or "is killed")
        {
            Game.LaunchToHome();
        }
        else
        {
            Game.WaitUntil(() => Coins != before, what: "the landing");
            Assert.Equal(game == "leaves the scene" ? Const.Scene.LEVEL : Const.Scene.FIRST_SCENE, Game.SceneName);
            Assert.Empty(Game.Dialogs);
        }

        // The first pass checks the payment, and the second repeats the check after a relaunch,
        // where a promise left standing would be paid again.
        for (int start = 0; start < 2; start++)
        {
            Assert.Equal((before + 200, 0), (Coins, Wallet.PromisedCoins));
            Game.LaunchToHome();
        }
    }

    [Fact]
    public void TheCounterShowsAWordAboveItsLimit()
    {
        PlayerDataManager.coinInfo.coin = 10_000_000;
        Game.Wait(1.2);
        Assert.Contains("MAX", Game.Texts);
    }

    [Fact]
    public void TitlesGiveWayOnlyWhileCoinsFlyIntoTheBar()
    {
        Assert.False(GivesWayToTopBar.IsCoinPanelFlying);
        Fly(25);
        Game.Wait(0.1);
        Assert.True(GivesWayToTopBar.IsCoinPanelFlying);

        Game.Wait(3);
        Assert.Equal((false, 325), (GivesWayToTopBar.IsCoinPanelFlying, Coins));
    }

    /// <summary>
    /// Pays without recording a promise. The event object is a shared instance that is refilled for
    /// each dispatch.
    /// </summary>
    internal static void Fly(int reward) =>
        EventManager.instance.DispatchEvent(
            CoinCollectEvent.instance.Set(CoinButton.FlyInfo.Instance(reward, "test", Bar.Node)));
}
