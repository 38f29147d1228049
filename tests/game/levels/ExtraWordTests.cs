/*
 * Plays an extra word twice and claims rewards from a preset count, checking the counter, the
 * guide and the coins through what the screen shows.
 */
using Versewheel.Tests.Play;

namespace Versewheel.Tests.Levels;

public sealed class ExtraWordTests : PlayTest
{
    [Fact]
    public void TheFirstEverBringsTheButtonAndItsGuideAndARepeatCountsNothing()
    {
        Play();
        Assert.Null(Game.Find("Extra"));
        Game.Word(Extra);
        Game.WaitForDialog(Const.Dialog.EXTRA_WORD_GUIDE);
        Game.Tap("GotIt");

        Game.Word(Extra);
        Game.WaitUntil(() => Game.Shows("already found"));
        Game.Tap("Extra");
        Game.WaitUntil(() => Game.Shows("1/5") && Game.Texts.Contains(Extra));
    }

    [Fact]
    public void SeventeenWordsPayTwoClaimsAndLeaveTwo()
    {
        // The first claim uses 5 words and the second 10, so 17 leaves 2 towards the next 15. The
        // third tap on Claim pays nothing and closes the dialog.
        PlayerDataManager.extraInfo.extraCurrentCount = 17;
        Play();
        int before = Coins;
        Game.Tap("Extra");
        Game.Tap("Claim");
        Game.Tap("Claim");
        Game.Wait(3);
        Assert.True(Game.Shows("2/15"));

        Game.Tap("Claim");
        Game.Wait(3);
        Assert.Equal((15 + 25, 0), (Coins - before, Game.Dialogs.Count));
    }
}
