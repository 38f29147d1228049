/*
 * Checks what becomes of a shop tap made while coins fly or the panel slides: the dialog must open
 * late, not get lost. The constructor brings a returning player home and registers a bare dialog
 * under the shop's name, so it has to run before any tap. Flights and the coin panel's layer are
 * borrowed from TopBarTests, and OpenShop is the shared way to open the dialog and let it settle.
 */
using Versewheel.Floor.Display;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Playtest.Driving;

namespace Versewheel.Tests.Shell;

public sealed class ShopTapTests : GameTest
{
    public ShopTapTests()
    {
        Game.Returning().LaunchToHome();
        StandInForShop();
    }

    [Fact]
    public void ATapDuringAFlightOpensTheShopOnceTheCoinsHaveLandedAndSoDoesTheNextOne()
    {
        TopBarTests.Fly(5);
        Game.Tap("Shop");
        Game.Wait(3);
        Assert.Equal(["Shop"], Game.Dialogs);
        Assert.Equal("Dialog", TopBarTests.CoinLayer);

        Game.Back();
        Game.Wait(2);
        Assert.Empty(Game.Dialogs);
        OpenShop();
    }

    [Fact]
    public void ATapWhileTheDaysGiftFliesOverTheSideMenuOpensTheShop()
    {
        // Dating the last sign-in one day back makes the gift due when the map opens.
        Game.HeadForMap(5, () => PlayerDataManager.signInInfo.signInDateTime = Game.Clock.Now.AddDays(-1));
        Game.WaitUntil(() => Game.Find("Collect") is not null);
        Game.Tap("Collect");
        Game.Wait(0.6);
        Game.Tap("Shop");
        Game.Wait(3);
        Assert.Equal(["Shop"], Game.Dialogs);
        Assert.NotNull(Game.Find("Shop"));
    }

    [Fact]
    public void AFlightThatCutsTheSlideShortOnlyPutsTheShopOff()
    {
        Game.Tap("Shop");
        Game.Wait(0.1);
        // A reward of 200 sends fifteen coins, whose flight outlasts the two seconds below. The
        // empty list there shows the shop still held back, and the next second shows it was only
        // delayed.
        TopBarTests.Fly(200);
        Game.Wait(2);
        Assert.Empty(Game.Dialogs);

        Game.Wait(1);
        Assert.Equal(["Shop"], Game.Dialogs);
    }

    [Fact]
    public void ClosingTheShopDuringAFlightLeavesThePanelUnderLaterDialogs()
    {
        OpenShop();
        TopBarTests.Fly(200);
        Game.Back();
        Game.Wait(3);

        Assert.Equal("MoveViewPanel", TopBarTests.CoinLayer);
        Assert.NotNull(Game.Find("Setting"));
    }

    [Fact]
    public void AShopThatGoesWithItsSceneLeavesTheBarWorking()
    {
        OpenShop();
        CustomTransition.GoHome(0);
        Game.Wait(2);
        Assert.NotNull(Game.Find("Setting"));

        // The first dialog went with its scene, so the new scene needs one registered again before
        // the shop can open.
        StandInForShop();
        OpenShop();
    }

    // The bar cares only that a dialog opens and closes, not for the offers and videos of the real one.
    private static void StandInForShop()
    {
        var dialog = new CommonDialog();
        Stage.Spawn(dialog.Build().Hidden());
        // Registered as "ShopDialog", but awaited and listed as "Shop", without the suffix.
        DialogManager.instance.InitDialog(dialog, "ShopDialog");
    }

    private void OpenShop()
    {
        Game.Tap("Shop");
        Game.WaitForDialog("Shop");
        Game.Wait(1);
    }
}
