/*
 * Checks the verse puzzle that fills itself after the last level of an envelope: tiles fly to
 * their blanks in text order, the card is stamped with the date, and Next leads to the next level
 * or to the map. Tests reach it by solving a level, by leaving a puzzle pending, or by relaunching
 * after the game has stopped midway. Progress is read from the stored pending words, from blanks
 * that turn disabled when taken, and from the Next button, which marks the end. Several tests
 * relaunch to check that saved progress resumes without counting a card twice.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Records;
using Versewheel.Floor.UI.Coins;
using Versewheel.Levels;
using Versewheel.Playtest.Driving;
using Versewheel.Verses.Text;
using Versewheel.Verses.Words;

namespace Versewheel.Tests.Verses;

public sealed class VersePuzzleTests : GameTest
{
    private static BibleInfo Record => PlayerDataManager.bibleInfo;

    /// <summary>
    /// An array copy, so a value read earlier does not shrink as the game places words.
    /// </summary>
    private static string[] Pending => [.. Record.GetUncompletedWords()];

    [Fact]
    public void AfterAnEnvelopeItsTilesFillTheVerseInTextOrderAndTheCardIsStampedTodayThenNextLeadsOn()
    {
        PassLevelFourAndOpenThePuzzle();
        var blanks = WaitForBlanks();
        // The arguments are evaluated from left to right: Pending is copied while it is still
        // full, and FillOrder then runs until the card is done.
        Assert.Equal(Pending, FillOrder(blanks));
        Assert.Empty(Pending);
        Assert.Equal("2026-05-21", Prefs.GetString("card_1"));
        Game.Wait(0.5);
        Assert.True(Game.Shows("May.21.2026"));

        Game.Tap("Next");
        Game.WaitUntil(() => Game.Dialogs.Count == 0 && Game.IsWheelFree && Game.OpenWords.Count > 0);
        Assert.Equal(5, LevelManager.instance.CurrentLevelBean()!.id + 1);
        // Three times -1 means that no puzzle is waiting.
        Assert.Equal((-1, -1, -1), Record.uncompletedLevel);
    }

    [Fact]
    public void TilesSetOutHalfASecondApartAndTheCardTurnsOnceTheLastHasFlownAndFaded()
    {
        PassLevelFourAndOpenThePuzzle();
        var blanks = WaitForBlanks();
        Assert.True(blanks.Count >= 2, $"{blanks.Count} blanks");
        List<DateTime> setOut = [];
        DateTime? completed = null;
        // The condition doubles as a sampler that runs while the wait goes on and gives true when
        // the success sound has played.
        Game.WaitUntil(() =>
        {
            // Adds the present time once for each blank taken since the last look: with three
            // taken and two times noted, one is added. The assignment below likewise keeps the
            // first time at which the sound was heard.
            setOut.AddRange(Enumerable.Repeat(Game.Clock.Now, blanks.Count(blank => !blank.Enabled) - setOut.Count));
            if (Game.Sounds.Contains(Const.AssetBundle.Name.SOUND_FILL_SUCCESS))
                completed ??= Game.Clock.Now;
            return completed is not null;
        });

        // Times are seen at frames and not at the exact moment, so the limits allow 0.05 seconds
        // either way: 0.45 to 0.55 between tiles, and 0.95 to 1.05 from the last start to the
        // sound.
        const double Frame = 0.05;
        Assert.Equal(blanks.Count, setOut.Count);
        Assert.All(
            setOut.Zip(setOut.Skip(1)),
            pair => Assert.InRange((pair.Second - pair.First).TotalSeconds, 0.5 - Frame, 0.5 + Frame));
        Assert.InRange((completed!.Value - setOut[^1]).TotalSeconds, 1.0 - Frame, 1.0 + Frame);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ACardCountsItsQuestStepAndItsBadgesOnceAlsoWhenTheGameEndsAsItsLastTileFades(
        bool waitsForTheCard, bool killed)
    {
        // Seeds a card quest at 0 steps before the launch; a single finished card must turn its
        // 0,0 into 1,0.
        Game.Returning().Seed(
            ("current_task_infos", "card--1-random,0,0"),
            ("last_refresh_time", DateUtil.GetDateString(Game.Clock.Now.Date.AddHours(-12))),
            ("refresh_task_count", 5));
        PassLevelFourAndOpenThePuzzle();
        // The last word leaves the list while its tile is still fading, so stopping here hits the
        // gap between saved words and the finished card. The other case waits for Next, when the
        // card is complete.
        Game.WaitUntil(() => Pending.Length == 0);
        if (waitsForTheCard)
            Game.WaitUntil(() => Game.Find("Next") is not null);
        if (killed)
            Game.Kill();

        // Goes back to the map, where a pending puzzle would open again and could count the card a
        // second time.
        Game.LaunchToHome().HeadForMap(5).WaitForMap();
        Game.Wait(1);
        Assert.Equal("2026-05-21", Prefs.GetString("card_1"));
        Assert.All(
            ["Letter Bearer", "Messenger", "Herald"], badge => Assert.StartsWith("1|False|", Prefs.GetString(badge)));
        Assert.Equal("card--1-random,1,0", PlayerDataManager.dailyTaskInfo.currentTaskInfos);
        Assert.Empty(Game.Dialogs);
    }

    [Fact]
    public void ThePuzzleOpensOnceTheEnvelopesCoinsAreInTheWalletSoThatNoneFliesAcrossIt()
    {
        Game.Returning().LaunchToHome().PlayLevel(4).Solve();
        Game.WaitUntil(() => Game.Find("Next") is not null);
        // Read before Next is tapped, so that the reward for the level is still to come.
        int coins = PlayerDataManager.coinInfo.coin;

        Game.Tap("Next");
        Assert.False(Game.IsInputOn);
        Game.WaitForDialog(Const.Dialog.VERSE_PUZZLE);
        int flying = Game.Stage.Roots
            .SelectMany(root => root.All<CoinFly>())
            .Count(coin => coin.Node.ActiveInHierarchy);
        // Compared as soon as the puzzle is open: the reward is in the wallet, none is promised,
        // and no coin is in flight.
        Assert.Equal(
            (coins + Const.Value.LEVEL_PASS_REWARD, 0, 0),
            (PlayerDataManager.coinInfo.coin, Wallet.PromisedCoins, flying));
        Game.WaitUntil(() => Game.IsInputOn);
    }

    [Fact]
    public void AfterAThemesLastCardNextLeadsToTheMap()
    {
        Game.Returning().LaunchToHome();
        // The last level of the last envelope in theme 0; levels are played by number, which is
        // the id plus one.
        int last = LevelManager.instance.GetTheme(0)!.Envelopes[^1].Levels[^1].id + 1;
        Game.PlayLevel(last).Solve();
        Game.WaitUntil(() => Game.Find("Next") is not null);
        Game.Tap("Next");
        Game.WaitForDialog(Const.Dialog.VERSE_PUZZLE);
        Game.WaitUntil(() => Game.Find("Next") is not null);

        Game.Tap("Next");
        Game.WaitUntil(() => Game.SceneName == Const.Scene.LEVEL && Game.IsInputOn);
        Assert.DoesNotContain(Const.Dialog.VERSE_PUZZLE, Game.Dialogs);
        Assert.Equal((-1, -1, -1), Record.uncompletedLevel);
    }

    [Fact]
    public void QuittingAfterTheFirstTileResumesWithTheRestOnTheMapAndLeadsOnFromThere()
    {
        PassLevelFourAndOpenThePuzzle();
        string[] before = Pending;
        Game.WaitUntil(() => Pending.Length == before.Length - 1);
        // Single also fails if more than one word has gone since the copy was made, so exactly one
        // tile was placed before quitting.
        string placed = before.Except(Pending).Single();
        Game.Quit();

        Game.LaunchToHome().HeadForMap(5);
        // Nothing is tapped to open it: heading for the map is enough to bring the pending puzzle
        // back, with one blank fewer than before.
        Game.WaitForDialog(Const.Dialog.VERSE_PUZZLE);
        var blanks = WaitForBlanks();
        Assert.Equal(before.Length - 1, blanks.Count);
        Assert.DoesNotContain(blanks, blank => blank.text.Equals(placed, StringComparison.OrdinalIgnoreCase));

        Game.WaitUntil(() => Game.Find("Next") is not null);
        Assert.Empty(Pending);
        Assert.Equal("2026-05-21", Prefs.GetString("card_1"));

        Game.Tap("Next");
        Game.WaitUntil(() => Game.Dialogs.Count == 0 && Game.IsWheelFree && Game.OpenWords.Count > 0);
        Assert.Equal(5, LevelManager.instance.CurrentLevelBean()!.id + 1);
    }

    [Fact]
    public void AVerseThreeViewportsLongFillsCompletelyInTheOrderOfItsText()
    {
        var envelope = Game.LeavePuzzlePending(5);
        List<string> words = envelope.GetAllBibleWords();
        const string Filler = " and the waters were a wall unto them on their right hand and on their left ";
        // The words go into the verse in reverse, with six fillers between neighbours. Text order
        // is then the opposite of the pending order, and the length forces scrolling. A fill that
        // followed the stored list would fail the comparison below.
        envelope.Verse = string.Join(string.Concat(Enumerable.Repeat(Filler, 6)), words.AsEnumerable().Reverse()) + ".";
        Game.OpenVerse(Const.Dialog.VERSE_PUZZLE);

        var blanks = WaitForBlanks();
        var text = Game.Stage.Roots.SelectMany(root => root.All<VersePuzzleContent>()).Single();
        Assert.True(
            text.Scroll.ContentLength >= 3 * text.Scroll.ViewLength,
            $"{text.Scroll.ContentLength} / {text.Scroll.ViewLength}");
        Assert.Equal(words.Count, blanks.Count);

        // The longer time limit is needed because there is more text to scroll through.
        Assert.Equal(words.AsEnumerable().Reverse(), FillOrder(blanks, seconds: 40));
        Assert.All(blanks, blank => Assert.False(blank.Node.Active));
        Assert.Empty(Pending);
        Assert.Equal(DateUtil.GetDateString(Game.Clock.Now, "yyyy-MM-dd"), Prefs.GetString("card_" + envelope.analyId));
    }

    [Fact]
    public void TheBackKeyAndAStalledFrameNeitherCloseNorCompleteItTwice()
    {
        int cards = 0;
        PassLevelFourAndOpenThePuzzle();
        EventManager.instance.RegistEvent<DailyTaskUpdateEvent>(
            task => cards += task.type == DailyTaskUpdateEvent.TYPE_CARD ? 1 : 0);
        WaitForBlanks();
        Game.Wait(1);
        Game.Back();
        // Four steps of 2.5 seconds imitate long stalls. The clock and the stage are moved by the
        // same amount so that they stay in step.
        for (int i = 0; i < 4; i++)
        {
            Game.Clock.Advance(2.5);
            Game.Stage.Step(2.5);
        }

        Game.WaitUntil(() => Game.Find("Next") is not null);
        Game.Back();
        Game.Wait(1);
        // Back has been pressed once during the fill and once after it; the dialog is still open,
        // and the card event and the sound came once each.
        Assert.Equal([Const.Dialog.VERSE_PUZZLE], Game.Dialogs);
        Assert.Equal(1, cards);
        Assert.Single(Game.Sounds, sound => sound == Const.AssetBundle.Name.SOUND_FILL_SUCCESS);
    }

    [Fact]
    public void APendingWordWithoutABlankIsDroppedAndABlankWithoutATileIsFilledSoTheCardStillCompletes()
    {
        var envelope = Game.LeavePuzzlePending(5);
        // ZEBRA is pending but has no blank in the verse.
        Record.SetUncompletedWords([.. envelope.GetAllBibleWords(), "ZEBRA"]);
        Game.OpenVerse(Const.Dialog.VERSE_PUZZLE);
        var blanks = WaitForBlanks();
        Assert.Equal(envelope.GetAllBibleWords().Count, blanks.Count);
        // Removes the tile of the last blank, which leaves a blank that no tile can reach. Words
        // are compared without case, as blanks keep the spelling of the text.
        Tiles().First(tile => tile.word.Equals(blanks[^1].text, StringComparison.OrdinalIgnoreCase)).Dispose();

        Game.WaitUntil(() => Game.Find("Next") is not null);
        Assert.Empty(Pending);
        Assert.All(blanks, blank => Assert.False(blank.Enabled));
        // Tiles that are switched off are searched too, so this shows that those left over were
        // given back.
        Assert.DoesNotContain(Tiles(), tile => !tile.isRecycled);
    }

    [Fact]
    public void APuzzleWhoseLevelIsGoneClosesOnTheMapAndForgetsItsWords()
    {
        Game.Returning().LaunchToHome();
        Record.SetUncompletedWords(["LIGHT", "WORD"]);
        // No level exists at this position, so the puzzle cannot be rebuilt from it.
        Record.uncompletedLevel = (0, 99, 0);
        Game.HeadForMap(5);
        Game.WaitUntil(() => Game.SceneName == Const.Scene.LEVEL && Game.IsInputOn && Game.Dialogs.Count == 0);

        Assert.Empty(Pending);
        // A second launch shows that the words were also removed from what is saved, and that no
        // dialog comes back.
        Game.LaunchToHome().HeadForMap(5).WaitForMap();
        Game.Wait(1);
        Assert.Empty(Game.Dialogs);
    }

    /// <summary>
    /// Solving level 4 finishes an envelope, so Next opens the puzzle here instead of the next
    /// level.
    /// </summary>
    private void PassLevelFourAndOpenThePuzzle()
    {
        Game.Returning().LaunchToHome().PlayLevel(4).Solve();
        Game.WaitUntil(() => Game.Find("Next") is not null);
        Game.Tap("Next");
        Game.WaitForDialog(Const.Dialog.VERSE_PUZZLE);
    }

    /// <summary>The words in the order that their blanks were taken, until the card is done.</summary>
    private List<string> FillOrder(List<VersePuzzlePlaceHolder> blanks, double seconds = GameDriver.Patience)
    {
        List<string> taken = [];
        Game.WaitUntil(
            () =>
            {
                // Looks at the blanks while the game runs and appends those newly taken. Except
                // drops words already noted and gives each word once, so a word with two blanks
                // would be listed once.
                taken.AddRange(blanks
                    .Where(blank => !blank.Enabled)
                    .Select(blank => blank.text.ToUpperInvariant())
                    .Except(taken));
                return Game.Find("Next") is not null;
            },
            seconds);
        return taken;
    }

    /// <summary>
    /// Includes inactive tiles, because a tile that has been used is switched off and a plain
    /// search would pass over it.
    /// </summary>
    private List<BibleWordDragItemView> Tiles() =>
        [.. Game.Stage.Roots.SelectMany(root => root.All<BibleWordDragItemView>(includeInactive: true))];

    /// <summary>
    /// The dialog can be open before its verse is laid out, so this waits for the first blank
    /// before taking the list.
    /// </summary>
    private List<VersePuzzlePlaceHolder> WaitForBlanks()
    {
        Game.WaitUntil(() => Game.Blanks.Count > 0);
        return Game.Blanks;
    }
}
