using Versewheel.Playtest.Driving;
using Versewheel.Shop.Piggy;
using Versewheel.Tests.Play;

namespace Versewheel.Tests.Shop;

public sealed class GiftTests : PlayTest
{
    [Fact]
    public void Level12GivesTheFreeGiftOnceAndTheBackKeyDoesNotTakeItAway()
    {
        int before = Coins;
        Start(Const.Value.FREE_GIFT_UNLOCK_LEVEL, Const.Dialog.FREE_GIFT);
        Game.Back();
        Game.Wait(1);
        Assert.Equal([Const.Dialog.FREE_GIFT], Game.Dialogs);

        var collect = Game.Find("Collect")!.Point;
        Game.Tap(collect);
        Game.Tap(collect);
        Game.Wait(3);
        Assert.Equal((720, 1), (Coins - before, Logged("click_btn_collectgift")));

        Game.EnterLevel();
        Game.Wait(2);
        Assert.Empty(Game.Dialogs);
    }

    [Fact]
    public void TheCloseButtonPaysTheFreeGiftToo()
    {
        int before = Coins;
        Start(Const.Value.FREE_GIFT_UNLOCK_LEVEL, Const.Dialog.FREE_GIFT);
        Game.Tap("Close");
        Game.Wait(3);
        Assert.Equal((720, 0), (Coins - before, Logged("click_btn_collectgift")));
    }

    [Fact]
    public void Level24IntroducesThePiggyWith240Coins()
    {
        Start(Const.Value.PIGGY_BANK_UNLOCK_LEVEL, Const.Dialog.PIGGY_BANK);
        Game.Wait(3);
        Assert.True(PiggyBankManager.instance.coinCount == 240 && Game.Shows("240"));
    }

    private void Start(int number, string dialog)
    {
        Game.MoveFrontierTo(number);
        Game.SkipTutorials().EnterLevel();
        Game.WaitForDialog(dialog);
        Game.Wait(1);
    }
}
