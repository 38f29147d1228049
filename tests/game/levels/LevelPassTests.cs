/*
 * Solves a level in the running game and follows what comes after it: the dialog, the coins of a
 * finished envelope and the next level. Each test goes through Pass, which launches a returning
 * player of the given group, plays the numbered level and returns once Next is on screen.
 */
using Versewheel.Levels;
using Versewheel.Playtest.Driving;

namespace Versewheel.Tests.Levels;

public sealed class LevelPassTests : GameTest
{
    private static int Coins => PlayerDataManager.coinInfo.coin;

    /// <summary>
    /// Ids start at 0 and level numbers at 1; the result is null when there is no current level.
    /// </summary>
    private static int? CurrentNumber => LevelManager.instance.CurrentLevelBean()?.id + 1;

    [Fact]
    public void TheDialogIgnoresTheBackKeyAndNextLeadsToTheNextLevel()
    {
        Pass(6, group: 100);
        Game.Back();
        Game.Tap(new Vector2(20, 900));
        Assert.Equal([Const.Dialog.LEVEL_PASS], Game.Dialogs);
        // The first envelope holds levels 1 to 4, so level 6 is the second of four in the next
        // one.
        Assert.True(Game.Shows("2/4") && Game.Shows("Level 7"));

        Game.Tap("Next");
        Game.WaitUntil(() => Game.IsWheelFree && Game.OpenWords.Count > 0);
        Assert.Equal(7, CurrentNumber);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEnvelopesCoinsArePaidOnceByNextOrElseAtTheNextStart(bool pressesNext)
    {
        Pass(4, group: 100);
        int before = Coins;
        Assert.Equal((20, 1), (Prefs.GetInt("expected_coins"), PlayerDataManager.levelInfo.unlockEnvelopeIndex));
        if (pressesNext)
        {
            Game.Tap("Next");
            Game.Wait(3);
        }

        // The first launch pays the coins if Next has not; the second would reveal a repeated
        // payment.
        Game.LaunchToHome().LaunchToHome();
        Assert.Equal(before + 20, Coins);
    }

    [Fact]
    public void TheLevelPlanGoesStraightIntoTheNextEnvelope()
    {
        Pass(4, group: 500);
        Assert.Equal([Const.Dialog.LEVEL_PASS2], Game.Dialogs);
        int before = Coins;
        Game.Tap("Next");
        Game.WaitUntil(() =>
        {
            // Checked at each poll, so the puzzle fails the test even if it shows only for a
            // moment on the way.
            Assert.DoesNotContain(Const.Dialog.VERSE_PUZZLE, Game.Dialogs);
            return Game.IsWheelFree && Game.OpenWords.Count > 0 && Coins == before + 20;
        });

        Assert.Equal(5, CurrentNumber);
        Assert.Empty(PlayerDataManager.bibleInfo.GetUncompletedWords());
    }

    private void Pass(int number, int group)
    {
        Game.Returning(group).LaunchToHome().PlayLevel(number).Solve();
        Game.WaitUntil(() => Game.Find("Next") is not null);
    }
}
