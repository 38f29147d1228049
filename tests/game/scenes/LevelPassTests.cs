/*
 * Plays the game up to the dialog after a solved level and checks where its buttons lead and when
 * an envelope's coins are paid. Pass starts a returning player in a test group, solves a level and
 * waits for Next. Finishing level 4 completes an envelope and promises 20 coins, which are
 * credited after Next or at the following launch. Tests read Coins after Pass, so the promised 20
 * are not yet in that number.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Playtest.Driving;
using Versewheel.Scenes.Pass;

namespace Versewheel.Tests.Scenes;

public sealed class LevelPassTests : GameTest
{
    private static int Coins => PlayerDataManager.coinInfo.coin;

    /// <summary>
    /// Level ids count from 0, the numbers shown to the player from 1. Null when there is no
    /// current level.
    /// </summary>
    private static int? CurrentNumber => LevelManager.instance.CurrentLevelBean()?.id + 1;

    [Fact]
    public void TheDialogIgnoresTheBackKeyAndNextLeadsToTheNextLevel()
    {
        Pass(6, group: 100);
        Game.Back();
        Game.Tap(new Vector2(20, 900));
        Assert.Equal([Const.Dialog.LEVEL_PASS], Game.Dialogs);
        // Level 6 is the second of the four levels in its envelope, 5 to 8.
        Assert.True(Game.Shows("2/4") && Game.Shows("Level 7"));

        Game.Tap("Next");
        Game.WaitUntil(() => Game.IsWheelFree && Game.OpenWords.Count > 0);
        Assert.Equal(7, CurrentNumber);
    }

    [Fact]
    public void AReplayedLastLevelOfAnEnvelopeShowsNoBarNorGiftAndNextGoesBackToTheMapBesideIt()
    {
        Game.Returning(100).LaunchToHome().MoveFrontierTo(6);
        // Taken before the replay, since finishing an envelope a second time must add nothing.
        int before = Coins;
        Game.Replay(4).Solve();
        Game.WaitUntil(() => Game.Find("Next") is not null);
        var content = Game.Stage.Roots
            .SelectMany(root => root.All<LevelPassBaseDialog>())
            .Single().Node.Find(DialogFrame.ContentName)!;
        Assert.True(Game.Shows("Level 5") && !Game.Shows("4/4"));
        Assert.False(content.Find("Progress")!.ActiveInHierarchy);

        Game.Tap("Next");
        Game.WaitForMap();
        Assert.Equal(
            ("Envelope2", before, 6),
            (Game.SelectedItem, Coins, LevelManager.instance.CurrentUnlockLevelBean()!.id + 1));
    }

    /// <summary>
    /// The last number is how long the game runs before it is killed. Half a second after Next the
    /// coins are still on their way and not counted; after 3 seconds they are.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(false, 5, 0)]
    [InlineData(true, 0, 0.5)]
    [InlineData(true, 5, 3)]
    public void AnEnvelopesCoinsArePaidOnceByNextOrElseAtTheNextStartWhateverElseWasCreditedMeanwhile(
        bool pressesNext, int otherCoins, double killAfter)
    {
        Pass(4, group: 100);
        int before = Coins;
        Assert.Equal((20, 1), (Prefs.GetInt("reward_pool_type_0"), PlayerDataManager.levelInfo.unlockEnvelopeIndex));
        PlayerDataManager.coinInfo.GainCoins(otherCoins, "other");
        Game.Wait(1);
        if (pressesNext)
            Game.Tap("Next");
        Game.Wait(killAfter);
        Assert.Equal(before + otherCoins + (killAfter > 2 ? 20 : 0), Coins);
        Game.Kill();

        // The first launch pays what is still promised, and the second shows that it is not paid
        // again.
        Game.LaunchToHome().LaunchToHome();
        Assert.Equal((before + otherCoins + 20, 0), (Coins, Wallet.PromisedCoins));
    }

    [Fact]
    public void TheBackKeyWhileTheEnvelopesCoinsFlyNeitherLeavesNorKeepsTheInputFromThePuzzle()
    {
        Pass(4, group: 100);
        int before = Coins;
        Game.Tap("Next");
        // Back is pressed as the flight starts and again 0.3 seconds into it. Neither press may
        // leave the game scene or stop the verse puzzle from opening with input on.
        Game.Back();
        Game.Wait(0.3);
        Game.Back();

        Game.WaitForDialog(Const.Dialog.VERSE_PUZZLE);
        Game.WaitUntil(() => Game.IsInputOn);
        Assert.Equal(
            (Const.Scene.GAME, Const.Dialog.VERSE_PUZZLE, before + 20),
            (Game.SceneName, string.Join(",", Game.Dialogs), Coins));
    }

    [Fact]
    public void AGameClosedWhileTheEnvelopesCoinsFlyPaysThemOnceAndOpensThePuzzleFromTheMap()
    {
        Pass(4, group: 100);
        int before = Coins;
        Game.Tap("Next");
        // Half a second falls within the flight, as the input still being off confirms. Without
        // that check, the test could quit after the payment and prove nothing.
        Game.Wait(0.5);
        Assert.False(Game.IsInputOn);
        Game.Quit();

        Game.LaunchToHome();
        Assert.Equal((before + 20, 0), (Coins, Wallet.PromisedCoins));
        Game.Tap("Play");
        Game.WaitForDialog(Const.Dialog.VERSE_PUZZLE);
        Game.WaitUntil(() => Game.IsInputOn);
        Assert.Equal((Const.Scene.LEVEL, before + 20), (Game.SceneName, Coins));
    }

    [Fact]
    public void TheLevelPlanGoesStraightIntoTheNextEnvelope()
    {
        Pass(4, group: 500);
        Assert.Equal([Const.Dialog.LEVEL_PASS2], Game.Dialogs);
        int before = Coins;
        Game.Tap("Next");
        // The absence of the verse puzzle is asserted on each poll, because a dialog that opened
        // and closed again would be missed by one check at the end.
        Game.WaitUntil(() =>
        {
            Assert.DoesNotContain(Const.Dialog.VERSE_PUZZLE, Game.Dialogs);
            return Game.IsWheelFree && Game.OpenWords.Count > 0 && Coins == before + 20;
        });

        Assert.Equal(5, CurrentNumber);
        Assert.Empty(PlayerDataManager.bibleInfo.GetUncompletedWords());
    }

    [Fact]
    public void TheLevelPlanLeftOnItsPassDialogBringsNoVersePuzzleAtTheNextStart()
    {
        Pass(4, group: 500);
        Game.Quit();

        Game.LaunchToHome().Tap("Play");
        // Waits for a quiet map with no dialog, checking on the way that the puzzle never shows.
        Game.WaitUntil(() =>
        {
            Assert.DoesNotContain(Const.Dialog.VERSE_PUZZLE, Game.Dialogs);
            return Game.SceneName == Const.Scene.LEVEL && Game.IsInputOn && Game.Dialogs.Count == 0;
        });
        Assert.Empty(PlayerDataManager.bibleInfo.GetUncompletedWords());
    }

    [Theory]
    [InlineData(100, "Card")]
    [InlineData(500, "Laurel")]
    public void TheDictionaryButtonStandsClearOfTheOtherPartsOfTheDialog(int group, string middle)
    {
        Pass(6, group);
        Game.WaitUntil(() => Game.Find("Dictionary") is not null);
        // Lets the dialog come to rest, so that the rectangles compared below are final. Both
        // sides are converted to screen units, because the button is looked up apart from the
        // dialog's content.
        Game.Wait(1);

        var button = Screen.FromWorld(Game.Find("Dictionary")!.Component.Node.WorldRect);
        var content = Game.Stage.Roots
            .SelectMany(root => root.All<LevelPassBaseDialog>())
            .Single().Node.Find(DialogFrame.ContentName)!;
        foreach (string part in (string[])[middle, "Title", "Progress", "Next", "PiggyHolder"])
        {
            Assert.False(
                button.Overlaps(Screen.FromWorld(content.Find(part)!.WorldRect)),
                $"the dictionary button overlaps {part}");
        }
    }

    private void Pass(int number, int group)
    {
        // The group must be set before launch. Waiting for Next, and not just for the dialog, lets
        // callers tap it at once.
        Game.Returning(group).LaunchToHome().PlayLevel(number).Solve();
        Game.WaitUntil(() => Game.Find("Next") is not null);
    }
}
