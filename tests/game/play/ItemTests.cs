/*
 * Exercises the item bar: which items are locked, what a use costs, how gifts and half-price
 * periods unlock an item, and when a hint is offered after wrong words. Tests prepare the stored
 * counts and coins, play the test puzzle, and compare button states, labels, coins and revealed
 * cells. Changes made to the records behind the bar's back need AnnounceItems before the labels
 * are read.
 */
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Play.Items;
using Versewheel.Playtest.Driving;

namespace Versewheel.Tests.Play;

public sealed class ItemTests : PlayTest
{
    private static PropsInfo Props => PlayerDataManager.proposInfo;

    private PropNoticeManager Notice => Game.PlayScreen.menuPanel.Node.Get<PropNoticeManager>()!;

    [Theory]
    [InlineData(19, PropButton.State.Lock, PropButton.State.Hide)]
    [InlineData(20, PropButton.State.Coin, PropButton.State.Lock)]
    [InlineData(44, PropButton.State.Coin, PropButton.State.Lock)]
    [InlineData(45, PropButton.State.Coin, PropButton.State.Coin)]
    public void TheFrontierDecidesWhatIsLockedEvenOnAReplay(
        int frontier, PropButton.State finger, PropButton.State leaf)
    {
        // Level 5 is replayed in each row, so the differing states can come only from the
        // frontier: Finger opens at 20, Leaf at 45 and is hidden until Finger opens.
        Game.MoveFrontierTo(frontier);
        Game.Replay(5);
        Assert.Equal((finger, leaf), (Button(EPropType.Finger).state, Button(EPropType.Leaf).state));
        Assert.Equal(leaf != PropButton.State.Hide, Game.Find("Leaf") is not null);
    }

    [Fact]
    public void ALockedItemTellsItsLevel()
    {
        Play();
        Game.Tap("Finger");
        Game.WaitForDialog("FingerHint");
        Assert.True(Game.Shows("level 20"));
        Assert.Equal(300, Coins);
    }

    [Theory]
    [InlineData(EPropType.Hint, 100, 1)]
    [InlineData(EPropType.Finger, 200, 1)]
    [InlineData(EPropType.Leaf, 300, 5)]
    public void AnItemTakesFreeUsesThenCoinsAndThenOpensTheShop(EPropType item, int price, int cells)
    {
        Props.GainFreeCount(item, 1);
        // Two prices less one: the free use leaves this untouched, the paid use leaves price - 1,
        // and the third tap is one coin short, so it opens the shop and reveals nothing.
        Coins = price + price - 1;
        Play(2);
        Use(item);
        Assert.Equal((0, price + price - 1, cells), (Props.GetFreeCount(item), Coins, Revealed));

        Use(item);
        Assert.Equal((price - 1, 2 * cells), (Coins, Revealed));

        Game.Tap($"{item}");
        Game.WaitForDialog("Shop");
        Assert.Equal((1, price - 1, 2 * cells), (Logged("click_btn_shop"), Coins, Revealed));
    }

    [Fact]
    public void AGiftUnlocksAHiddenItemAtOnceAndForGood()
    {
        Play();
        Props.GainFreeCount(EPropType.Leaf, 150);
        AnnounceItems();
        Assert.Equal(["99+"], TextsOn(EPropType.Leaf));

        // Leaves one of the 150 free uses, which Use then spends. The item must stay unlocked with
        // none left, even after a relaunch.
        Props.CostFreeCount(EPropType.Leaf, 149);
        Use(EPropType.Leaf);
        Game.LaunchToHome();
        Play();
        Assert.Equal(PropButton.State.Coin, Button(EPropType.Leaf).state);
        Assert.NotNull(Game.Find("Leaf"));
    }

    [Fact]
    public void AHalfPricePeriodUnlocksCountsDownAndEnds()
    {
        Play();
        Props.AddCostHalveTime(EPropType.Leaf, (25 * 60) + 3);
        AnnounceItems();
        Game.Wait(5);
        // The period is 25 hours and 3 minutes, so a few seconds later the clock reads 25:02:5x;
        // the last digit is left open because frames do not stop on an exact second.
        Assert.True(Game.Shows("25:02:5"));
        Assert.Contains("150", TextsOn(EPropType.Leaf));

        Game.Clock.Now += TimeSpan.FromHours(26);
        Game.Wait(2);
        Assert.Equal(["300"], TextsOn(EPropType.Leaf));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingFingerModeCostsNothingAndBringsTheButtonBack(bool byKey)
    {
        // Level 21 is past Finger's unlocking at 20, and also past the level whose tutorial would
        // cover the board.
        Play(21);
        Game.Tap("Finger");
        Game.Wait(1);
        Assert.False(Button(EPropType.Finger).Node.Active);

        if (byKey)
            Game.Back();
        else
            Game.Tap("Close");
        Game.Wait(2);
        Assert.NotNull(Game.Find("Finger"));
        Assert.Equal((300, 0, "Game"), (Coins, Revealed, Game.SceneName));
    }

    [Fact]
    public void EveryThirdWrongWordLightsAUsableItemAndTheNextAnswerIsPraised()
    {
        Play();
        // The first CAT is a right answer and resets the count. The second is only a repeat and
        // leaves it at two, so the single wrong word entered below is the third in a row.
        Enter(Wrong, Wrong, "CAT", Wrong, Wrong, "CAT");
        Assert.Null(Notice.noticePropButton);
        Assert.DoesNotContain("bonus_welldone", Game.Sounds);

        Enter(Wrong);
        Game.Wait(0.5);
        Assert.Equal(EPropType.Hint, Notice.noticePropButton?.propType);

        Enter("CAR");
        Game.Wait(0.3);
        // Enter clears the sounds first, so this praise belongs to CAR.
        Assert.Contains("bonus_welldone", Game.Sounds);
        Assert.Equal(
            (null, 0, Vector2.One), (Notice.noticePropButton, Notice.failCount, Button(EPropType.Hint).Node.Scale));
    }

    private static void AnnounceItems() =>
        EventManager.instance.DispatchEvent(PropUpdateEvent.instance.Set(EPropType.All));

    /// <summary>
    /// Inactive buttons are included because a hidden item or one in use has its node switched off,
    /// yet its state is still checked.
    /// </summary>
    private PropButton Button(EPropType item) =>
        Game.PlayScreen.menuPanel.Node.All<PropButton>(includeInactive: true).Single(button => button.propType == item);

    private string[] TextsOn(EPropType item) => [.. Button(item).Node.All<Label>().Select(label => label.Text)];

    private void Use(EPropType item)
    {
        Game.Tap($"{item}");
        // Finger only enters a mode on the first tap; the cell tapped next is what it opens.
        if (item == EPropType.Finger)
            Game.Tap(Game.PlayScreen.crossPanel.Cells.First(cell => !cell.isAnswered).Node);
        Game.Wait(2);
    }
}
