/*
 * Drives the running game through its daily quests: renewal at noon, claims, unclaimed leftovers,
 * the guide and the notice that comes down when a quest advances. The reward tests set the clock
 * and finish a quest through OpenMapAt, tap controls by name, then compare balances. Coins have to
 * be followed in two places, the purse (Coins) and the promise (Wallet.PromisedCoins), because a
 * reward can be promised first and reach the purse later or at the next start. Tests that quit or
 * kill the game go on through RelaunchToThePanel, so that a reward paid twice or lost shows in the
 * totals. The notice tests work with frames, drawing order and screen rectangles instead.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Rewards;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Meta.Goals;
using Versewheel.Meta.Goals.Quests;
using Versewheel.Meta.Tourney;
using Versewheel.Play.Board;
using Versewheel.Playtest.Driving;
using Versewheel.Scenes.Map;
using Versewheel.Scenes.Map.Menu;
using Versewheel.Verses.Daily;

namespace Versewheel.Tests.Meta;

public sealed class QuestTests : GameTest
{
    /// <summary>
    /// Reads the live record on every use, as the properties below do, so a test must copy the
    /// value into a local before the step whose effect it measures.
    /// </summary>
    private static int Coins => PlayerDataManager.coinInfo.coin;

    private static int Hints => PlayerDataManager.proposInfo.GetFreeCount(EPropType.Hint);

    private static DailyTaskManager Manager => DailyTaskManager.instance;

    private static string StoredLeftovers => PlayerDataManager.dailyTaskInfo.recevieTaskInfos;

    [Fact]
    public void NoonBringsNewQuestsAndPaysAnUnclaimedFinishedOneOnceLeavingOtherPromisesAlone()
    {
        // Quest 0 of this set is worth 20 coins and is left unclaimed, which makes it a leftover
        // once noon replaces the set.
        OpenMapAt(9, 0, finished: true);
        var before = Manager.currentTaskInfo;
        int coins = Coins;
        Game.Clock.Now = Game.Clock.Now.Date.AddHours(12).AddSeconds(5);

        // Another giver's coins, whose own flight or the next start pays them.
        PendingCoins.Promise(30);
        Game.Tap("DailyQuests");
        Game.WaitForDialog(Const.Dialog.DAILY_QUEST_CLAIM);
        Assert.NotSame(before, Manager.currentTaskInfo);
        Assert.Equal(["extra_word", "combo", "coin"], Manager.currentTaskInfo.levelDatas.Select(row => row!.mainType));
        // With the claim dialog open, the promise is 30 from the other giver plus 20 from the
        // leftover. The stored leftovers are empty by now, before Claim is tapped, so from here on
        // the promise alone carries those 20 coins.
        Assert.Equal((50, ""), (Wallet.PromisedCoins, StoredLeftovers));
        Game.Wait(1);
        Game.Tap("Claim");
        Game.Wait(3);
        // Claim moves just the quest's 20 coins to the purse. If it paid the whole promise, the
        // purse would show 50 more and the other giver's 30 would be gone from the promise.
        Assert.Equal((coins + 20, 30), (Coins, Wallet.PromisedCoins));

        Game.Quit();
        RelaunchToThePanel();
        // The start pays the 30 still promised: 20 + 30 = 50 above the first balance.
        Assert.Equal((coins + 50, 0), (Coins, Wallet.PromisedCoins));
    }

    [Fact]
    public void AClaimOnAPanelLeftOpenOverNoonIsNotPaidAgainInTheNextRun()
    {
        OpenMapAt(11, 59, finished: true);
        Game.Tap("DailyQuests");
        Game.Wait(1);
        var shown = Manager.currentTaskInfo;
        int coins = Coins;

        // The clock starts at 11:59, so 70 seconds carry the open panel past noon. The set it
        // shows is then the manager's last one, no longer its current one.
        Game.Wait(70);
        Assert.Same(shown, Manager.lastReceiveTaskInfo);
        // The row is looked up in the old set, which the open panel still shows.
        Game.Tap(ItemOf(shown.levelDatas[0]!).Node.Find("Content/Button")!);
        Game.Wait(3);
        Assert.Equal(coins + 20, Coins);
        // The claim has to be written into the stored leftovers too. Their first entry, up to the
        // first bar, now ends in 1; without that mark the next start would take the quest for
        // unclaimed and pay its 20 coins again.
        Assert.EndsWith(",1", StoredLeftovers.Split('|')[0]);

        Game.Quit();
        RelaunchToThePanel();
        Assert.Equal((coins + 20, ""), (Coins, StoredLeftovers));
    }

    [Fact]
    public void TheNoonTimerLeavesASetThatThePanelHasRefreshedAlready()
    {
        OpenMapAt(11, 59, finished: false);
        // Jumping the clock lets the panel renew the set before the timer, which was set going at
        // 11:59, has run its minute.
        Game.Clock.Now = Game.Clock.Now.Date.AddHours(12).AddSeconds(30);
        Game.Tap("DailyQuests");
        Game.Wait(1);
        var refreshed = Manager.currentTaskInfo;
        int count = PlayerDataManager.dailyTaskInfo.refreshTaskCount;

        // Long enough for that minute to run out. Both the set's identity and the refresh count
        // are compared, since a second renewal would throw away progress made on the new quests.
        Game.Wait(70);
        Assert.Same(refreshed, Manager.currentTaskInfo);
        Assert.Equal(count, PlayerDataManager.dailyTaskInfo.refreshTaskCount);
    }

    [Fact]
    public void LeftoversOfThreeKindsShowTwoAndGrantAll()
    {
        OpenMapAt(9, 0, finished: true);
        // Renewing by hand turns the finished set into the leftover one without waiting for noon.
        Manager.RefreshLevelData();
        var props = PlayerDataManager.proposInfo;
        // Taken before the dialog opens, because opening it grants the hints and fingers at once.
        var (hints, fingers, coins) = (props.GetFreeCount(EPropType.Hint), props.GetFreeCount(EPropType.Finger), Coins);
        RewardBean[] totals =
            [new(RewardBean.Type.Coin, 10), new(RewardBean.Type.Hint, 2), new(RewardBean.Type.Finger, 3)];

        // Icons and rewards are passed separately: two icons for the two cells, but all three
        // totals to grant. The third kind, the fingers, has no cell and must still arrive.
        DialogManager.instance.Open<DailyQuestRewardDialog>(
            Const.Dialog.DAILY_QUEST_CLAIM,
            dialog => dialog.Init([.. totals.Take(2).Select(reward => reward.Icon)], totals));
        Game.Wait(1);
        var shownCells = Game.Stage.Roots
            .SelectMany(root => root.All<DailyQuestDialogItem>())
            .Where(cell => cell.Node.ActiveInHierarchy);
        Assert.Equal(2, shownCells.Count());
        // Props go straight into the stock while the 10 coins are only promised; they reach the
        // purse after Claim.
        Assert.Equal(
            (hints + 2, fingers + 3, 10),
            (props.GetFreeCount(EPropType.Hint), props.GetFreeCount(EPropType.Finger), Wallet.PromisedCoins));
        Assert.Null(Manager.lastReceiveTaskInfo);

        Game.Tap("Claim");
        Game.Wait(3);
        Assert.Equal(coins + 10, Coins);
    }

    [Fact]
    public void TheDotShowsAFinishedQuestUntilItsClaimPaysOnce()
    {
        OpenMapAt(9, 0, finished: false);
        var button = Game.Stage.Roots.SelectMany(root => root.All<DailyTaskBtn>()).Single();
        var row = Manager.currentTaskInfo.levelDatas[0]!;
        Assert.False(button.Node.Find("Face/Dot")!.Active);

        // Reports progress equal to the quest's whole condition, which finishes it in one event
        // through the same channel as play.
        EventManager.instance.DispatchEvent(
            DailyTaskUpdateEvent.instance.Set(row.mainType, row.subType, row.condition));
        Assert.True(button.Node.Find("Face/Dot")!.Active);

        int coins = Coins;
        Game.Tap("DailyQuests");
        Game.Wait(1);
        Game.Tap(ItemOf(row).Node.Find("Content/Button")!);
        Game.Wait(3);
        // The reward is read from the row itself, so this holds whichever quest stands first in
        // the set.
        Assert.Equal(coins + row.rewardBeans[0].count, Coins);
        Assert.False(button.Node.Find("Face/Dot")!.Active);
        Assert.Contains(Game.Texts, text => text.StartsWith("New quest in", StringComparison.Ordinal));
        // A claimed row hides its content, and the panel shows the time to the next quests
        // instead.
        Assert.False(ItemOf(row).Node.Find("Content")!.Active);
    }

    /// <summary>
    /// The delays put the kill right at the tap, shortly after it, and well after the coins have
    /// landed. The second value chooses a kill that strikes while the last save is being written.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.3, false)]
    [InlineData(0.5, false)]
    [InlineData(3, false)]
    [InlineData(0, true)]
    [InlineData(0.3, true)]
    public void AClaimIsPaidOnceAndStaysClaimedWhenTheGameIsKilledDuringOrAfterIt(double killAfter, bool duringLastSave)
    {
        OpenMapAt(9, 0, finished: true, slot: 2);
        var row = Manager.currentTaskInfo.levelDatas[2]!;
        // What the player must own in the end, worked out before the claim. It is the same for
        // every kill time, whether the coins came by their flight or by the next start.
        var paid = (Coins + CoinsOf(row), Hints + HintsOf(row));
        // Guards the test's own premise: the quest in slot 2 must give both coins and hints, or
        // one half of the comparison below would prove nothing.
        Assert.True(CoinsOf(row) > 0 && HintsOf(row) > 0);
        Game.Tap("DailyQuests");
        Game.Wait(1);
        Game.Tap(ItemOf(row).Node.Find("Content/Button")!);
        Game.Wait(killAfter);
        if (duringLastSave)
            Game.KillDuringLastSave();
        else
            Game.Kill();

        RelaunchToThePanel();
        Assert.Equal((paid, 0), ((Coins, Hints), Wallet.PromisedCoins));
        // The clock still stands before noon, so the same day's set is loaded: slot 2 is marked as
        // claimed and nothing in the set can be claimed.
        Assert.Equal((true, false), (Manager.currentTaskInfo.status[2], Manager.currentTaskInfo.CanReceive()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeftoversKilledRightAfterTheirPayoutArePaidOnce(bool duringLastSave)
    {
        OpenMapAt(9, 0, finished: true, slot: 2);
        var row = Manager.currentTaskInfo.levelDatas[2]!;
        var paid = (Coins + CoinsOf(row), Hints + HintsOf(row));
        Game.Clock.Now = Game.Clock.Now.Date.AddHours(12).AddSeconds(5);
        Game.Tap("DailyQuests");
        // The manager lets go of the leftover set when it is paid out. Killing at that moment,
        // with no tap on Claim, leaves the coins to the next start.
        Game.WaitUntil(() => Manager.lastReceiveTaskInfo is null, what: "the leftover payout");
        if (duringLastSave)
            Game.KillDuringLastSave();
        else
            Game.Kill();

        RelaunchToThePanel();
        Assert.Equal((paid, ""), ((Coins, Hints), StoredLeftovers));
    }

    [Fact]
    public void TheGuidePointsOnceAtAClaimableQuestAndOnlyTheEntryClosesIt()
    {
        Game.Clock.Now = Game.Clock.Now.Date.AddHours(9);
        // HeadForMap is used here because the guide comes up over the map by itself, and the test
        // has to wait for that dialog.
        Game.HeadForMap(9, () =>
        {
            var set = DailyTaskManager.instance.currentTaskInfo;
            set.progresses[0] = set.levelDatas[0]!.condition;
            // False means that the guide has not been shown yet; together with a finished quest 0
            // it makes the guide due.
            PlayerDataManager.guideInfo.showDailyQuestGuide = false;
        });
        Game.WaitForDialog(Const.Dialog.DAILY_QUEST_GUIDE);
        Game.Wait(1.5);
        Game.Back();
        Game.Wait(0.5);
        Assert.Contains(Const.Dialog.DAILY_QUEST_GUIDE, Game.Dialogs);
        // While the guide is up, the quest entry is the one control that takes taps, and Back has
        // not closed it.
        Assert.Equal(["DailyQuests"], Game.Controls.Select(control => control.Name));

        Game.Tap("DailyQuests");
        Game.Wait(1);
        Assert.DoesNotContain(Const.Dialog.DAILY_QUEST_GUIDE, Game.Dialogs);
        Assert.True(Game.IsInputOn && PlayerDataManager.guideInfo.showDailyQuestGuide);
        // A second tap on the entry must not bring the guide back, as the flag is now set.
        Game.Tap("DailyQuests");
        Game.Wait(1);
        Assert.DoesNotContain(Const.Dialog.DAILY_QUEST_GUIDE, Game.Dialogs);
    }

    /// <summary>
    /// Each row gives a screen and the names of parts that must stand in its top row. Home needs no
    /// case in Arrive, which starts there.
    /// </summary>
    [Theory]
    [InlineData(Const.Scene.FIRST_SCENE, "Setting", "Shop")]
    [InlineData(Const.Scene.LEVEL, "Setting", "Profile", "Shop")]
    [InlineData(Const.Scene.GAME, "Back", "LevelTitlePanel", "Shop")]
    [InlineData(Const.Scene.GAME + " in a tourney", "Back", "ScorePanel", "Shop")]
    [InlineData(Const.Scene.DAILY_CHALLENGE, "Back", "StarProgress", "Shop")]
    public void TheQuestNoticeComesDownAtOnceAndHoldsClearOfTheTopRow(string screen, params string[] row)
    {
        Arrive(screen);
        // What slides in from the top edge and stands in now: the top bar's parts and the screen's own.
        var top = Game.Stage.Roots.SelectMany(root => root.All<MoveView>())
            .Where(view => view.moveViewType == MoveView.MoveViewType.Top && view.moveStatus == EMoveStatus.In)
            .Select(view => view.Node)
            .ToList();
        // Every name in the row must be among the pieces found; other pieces may be there as well
        // and are checked for overlap too.
        Assert.Subset(top.Select(node => node.Name).ToHashSet(), row.ToHashSet());

        Game.AdvanceAQuest();
        // Held in a local because its status is still read on the frame in which the notice goes
        // away.
        var slide = Game.QuestNotice!.Node.Get<MoveView>()!;
        List<EMoveStatus> phases = [];
        // The notice is fetched before the frame runs, so the last pass records one phase after it
        // has gone. The limit of 300 frames ends the loop if the notice never leaves, and the
        // spans below then fail to match.
        for (int frames = 0; Game.QuestNotice is { } notice && frames < 300; frames++)
        {
            Game.Frames();
            phases.Add(slide.moveStatus);
            var place = Screen.FromWorld(notice.Node.WorldRect);
            if (slide.moveStatus != EMoveStatus.In)
                continue;

            Assert.DoesNotContain(top, piece => Screen.FromWorld(piece.WorldRect).Overlaps(place));

            // Halfway through the hold the top row is still in sight, and nothing that a tap would reach lies under
            // the notice but the board's cells.
            if (phases.Count(phase => phase == EMoveStatus.In) == 36)
            {
                // Frames outside the hold have been skipped above, so the count stands at 36 on a
                // single frame and these checks run once.
                Assert.All(top, piece => Assert.Equal(1, piece.Alpha));
                Assert.DoesNotContain(Game.Controls, control =>
                    control.Component.Node.Above<BoxView>() is null
                    && Screen.FromWorld(control.Component.Node.WorldRect).Overlaps(place));
            }
        }

        // It slides in from the first frame, for half a second, holds 1.2 s and slides out for half a second; on the
        // last frame it has gone back to its pool.
        List<(EMoveStatus Phase, int Frames)> runs = [];
        // Folds equal neighbours into runs, so Inning, Inning, In becomes (Inning, 2), (In, 1).
        // The last phase is dropped because it was read after the notice had gone.
        foreach (var phase in phases.SkipLast(1))
        {
            if (runs.Count > 0 && runs[^1].Phase == phase)
                runs[^1] = (phase, runs[^1].Frames + 1);
            else
                runs.Add((phase, 1));
        }

        // Rounding to a tenth of a second forgives a frame more or less at the edges of a phase.
        List<(EMoveStatus, double)> spans =
            [.. runs.Select(run => (run.Phase, Math.Round(run.Frames * GameDriver.FrameSeconds, 1)))];
        Assert.Equal([(EMoveStatus.Inning, 0.5), (EMoveStatus.In, 1.2), (EMoveStatus.Outting, 0.5)], spans);
    }

    [Theory]
    [InlineData("Setting", false)]
    [InlineData("Themes", false)]
    [InlineData(Const.Dialog.DAILY_CHALLENGE, true)]
    public void TheQuestNoticeComesDownUnderWhatCoversTheScreenButOverTheDailyPuzzlesOwn(string opened, bool over)
    {
        Graphic cover;
        if (opened == Const.Dialog.DAILY_CHALLENGE)
        {
            Game.HomeWithDaily().EnterDaily().Back();
            Game.WaitForDialog(opened);
            Game.Wait(1);
            cover = Dim<DailyChallengeDialog>();
        }
        else
        {
            Game.OpenMap(9).Tap(opened);
            Game.Wait(1);
            // The themes panel has its shade on a child named Mask, while a dialog carries it on
            // its own node.
            cover = opened == "Themes" ? Dim<LeftPanel>("Mask") : Dim<BaseDialog>();
        }

        Game.AdvanceAQuest();
        Game.Wait(0.6);
        // The list is in drawing order, so a higher index lies on top.
        var drawn = Survey.Visible<Graphic>();
        int notice = drawn.IndexOf(Game.QuestNotice!.Node.Get<Image>()!), under = drawn.IndexOf(cover);
        // Checked first because IndexOf gives -1 for a graphic that is not drawn, and a missing
        // notice would otherwise count as lying under the cover.
        Assert.True(notice >= 0 && under >= 0, Game.Describe());
        Assert.Equal(over, notice > under);
    }

    /// <summary>The full-screen shade of the one live view of a kind, on its node or a child of it.</summary>
    private Graphic Dim<T>(string? child = null)
        where T : Component
    {
        var view = Game.Stage.Roots.SelectMany(root => root.All<T>()).Single(view => view.Node.ActiveInHierarchy).Node;
        return (child is null ? view : view.Find(child)!).Get<Image>()!;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AControlUnderTheQuestNoticeTakesItsTap(bool playing)
    {
        if (playing)
            Game.PlayLevel(30);
        else
            Game.OpenMap(68).Tap("Themes");
        // One notice is let come and go first, so that its place is known before a cell under it
        // is picked and its word answered.
        var place = NoticePlace();
        Node under;
        if (playing)
        {
            // A cell of the board's top row, which opens the dictionary once its word is answered.
            var cell = Game.PlayScreen.crossPanel.Cells
                .First(cell => Screen.FromWorld(cell.Node.WorldRect).Overlaps(place));
            Game.Word(cell.Words.First().word);
            Game.Wait(1);
            under = cell.Node;
        }
        else
        {
            under = Game.Find("God")!.Component.Node;
        }

        Game.AdvanceAQuest();
        Game.Wait(0.6);
        // The tap goes to the middle of the shared area, a point that lies on both the notice and
        // the control, so the control's answer shows that the notice let the tap through.
        var overlap = Screen.FromWorld(Game.QuestNotice!.Node.WorldRect).Intersect(Screen.FromWorld(under.WorldRect));
        Assert.False(overlap.IsEmpty, Game.Describe());

        Game.Tap(overlap.Center);
        if (playing)
            Game.WaitForDialog(Const.Dialog.DICTIONARY);
        else
            Game.WaitUntil(() => LevelController.GetInstance()?.ShownTheme?.id == 0, what: "the first theme's map");
    }

    /// <summary>
    /// Goes to the named screen by way of home. The tourney is set running or finished before a
    /// level is entered, as this decides whether the game scene counts as a tourney one.
    /// </summary>
    private void Arrive(string screen)
    {
        Game.Returning().LaunchToHome();
        var tourney = TourneyManager.instance.TourneyInfo;
        bool scoring = screen.EndsWith(" in a tourney", StringComparison.Ordinal);
        (tourney.Status, tourney.StartTime) =
            (scoring ? TourneyInfo.TourneyStatus.Starting : TourneyInfo.TourneyStatus.Finished, Game.Clock.Now);
        // Only the part before the first space picks the scene, so both kinds of GAME row reach
        // the same case.
        switch (screen.Split(' ')[0])
        {
            case Const.Scene.LEVEL:
                Game.OpenMap(9);
                break;
            case Const.Scene.GAME:
                Game.PlayLevel(30);
                break;
            case Const.Scene.DAILY_CHALLENGE:
                Game.HomeWithDaily().EnterDaily();
                break;
        }

        // Until the top row has come in.
        Game.Wait(1);
    }

    /// <summary>Where the notice stands while it holds, found by letting one come and go.</summary>
    private Rect NoticePlace()
    {
        Game.AdvanceAQuest();
        // The slide in takes 0.5 s and the hold 1.2 s, so at 0.6 s the notice stands still in its
        // place.
        Game.Wait(0.6);
        var place = Screen.FromWorld(Game.QuestNotice!.Node.WorldRect);
        Game.WaitUntil(() => Game.QuestNotice is null, what: "the notice to go");
        return place;
    }

    /// <summary>
    /// Opens the map at a time of the current day, with the quest in the given slot finished or the
    /// set left as it is. The time matters because noon renews the set: 9:00 is well clear of it,
    /// 11:59 one minute short.
    /// </summary>
    private void OpenMapAt(int hour, int minute, bool finished, int slot = 0)
    {
        Game.Clock.Now = Game.Clock.Now.Date.AddHours(hour).AddMinutes(minute);
        Game.OpenMap(9, () =>
        {
            var set = DailyTaskManager.instance.currentTaskInfo;
            if (finished)
                set.progresses[slot] = set.levelDatas[slot]!.condition;
            DailyTaskManager.instance.RefreshLevelDataStatus();
        });
    }

    private static int CoinsOf(TaskBeanData.LevelData row) => RewardOf(row, RewardBean.Type.Coin);

    private static int HintsOf(TaskBeanData.LevelData row) => RewardOf(row, RewardBean.Type.Hint);

    /// <summary>
    /// Adds up all the row's rewards of one kind; a row without that kind gives 0.
    /// </summary>
    private static int RewardOf(TaskBeanData.LevelData row, RewardBean.Type type) =>
        row.rewardBeans.Where(bean => bean.type == type).Sum(bean => bean.count);

    /// <summary>Starts the game again and opens the quest panel, which must find nothing left over to pay.</summary>
    private void RelaunchToThePanel()
    {
        Game.LaunchToHome();
        Game.Tap("Play");
        Game.WaitForMap();
        Game.Tap("DailyQuests");
        // Gives a leftover dialog time to come up, so that its absence means something.
        Game.Wait(2);
        Assert.DoesNotContain(Const.Dialog.DAILY_QUEST_CLAIM, Game.Dialogs);
    }

    /// <summary>
    /// Matches by reference, so a row from a set that the panel does not show makes Single throw
    /// instead of finding a similar quest.
    /// </summary>
    private DailyQuestItemView ItemOf(TaskBeanData.LevelData row) =>
        Game.Stage.Roots
            .SelectMany(root => root.All<DailyQuestItemView>())
            .Single(item => ReferenceEquals(item.levelData, row));
}
