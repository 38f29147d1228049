/*
 * Drives the level map: its portals, envelopes, guides, dialogs and entry buttons, and the way
 * from a passed level back into play. A test brings the game to a map with OpenMap, HeadForMap or
 * ReturnToMap, often with a callback that changes the player's records first, then taps or scrolls
 * and checks scene, selection, coins and input. PassFromMap plays a level from there up to its
 * pass dialog. Levels are numbered from 1, while theme and envelope ids count from 0.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Levels;
using Versewheel.Levels.Backdrop;
using Versewheel.Meta.Goals.SignIn;
using Versewheel.Meta.Tourney;
using Versewheel.Playtest.Driving;
using Versewheel.Scenes.Map;
using Versewheel.Scenes.Map.Items;
using static Versewheel.Floor.Records.PlayerDataManager;

namespace Versewheel.Tests.Scenes;

public sealed class MapTests : GameTest
{
    private static int Coins => coinInfo.coin;

    /// <summary>
    /// One above the id, which counts from 0; null when no level is current.
    /// </summary>
    private static int? CurrentNumber => LevelManager.instance.CurrentLevelBean()?.id + 1;

    [Fact]
    public void TheLastLevelOfAnEnvelopePromisesItsCoinsBeforeItsDialogAndNextPaysThemIntoTheVersePuzzle()
    {
        PassFromMap(4);
        // Checked as soon as the dialog is there and before Next is tapped: the 20 coins are still
        // a promise, and the player's position has already moved to the first level of the second
        // envelope.
        Assert.Equal((20, 1, 0), (Wallet.PromisedCoins, levelInfo.unlockEnvelopeIndex, levelInfo.unlockLevelIndex));
        int before = Coins;

        Game.Tap("Next");
        Game.WaitForDialog(Const.Dialog.VERSE_PUZZLE);
        Game.WaitUntil(() => Coins == before + 20);
        Assert.Equal(0, Wallet.PromisedCoins);
    }

    [Fact]
    public void QuittingBeforeNextPaysTheCoinsOnceAtTheNextStartAndTheMapOpensThePuzzleFirst()
    {
        PassFromMap(4);
        Game.WaitUntil(() => Game.Find("Next") is not null);
        int before = Coins;
        Game.Kill();

        Game.LaunchToHome();
        Assert.Equal((before + 20, 0), (Coins, Wallet.PromisedCoins));
        // A second launch shows that the promise was used up by the first.
        Game.LaunchToHome();
        Assert.Equal(before + 20, Coins);

        Game.Tap("Play");
        Game.WaitForDialog(Const.Dialog.VERSE_PUZZLE);
        // Nothing on the list is selected while the puzzle is open. Next in the puzzle then leads
        // to level 5 without a tap on the map.
        Assert.Null(LevelController.GetInstance()!.levelListPanel.selectedItemView);
        Game.Tap("Next");
        Game.WaitUntil(() => Game.SceneName == Const.Scene.GAME && Game.IsWheelFree);
        Assert.Equal((5, before + 20), (CurrentNumber, Coins));
    }

    [Fact]
    public void TheLastLevelOfAThemeLeadsThroughThePuzzleThePortalAndTheTitleCardIntoTheNextThemeUntouched()
    {
        PassFromMap(12);
        Game.Tap("Next");
        Game.WaitForDialog(Const.Dialog.VERSE_PUZZLE);
        Game.Tap("Next");

        // Nothing is tapped after the puzzle, so the portal and the title card have to move on by
        // themselves. The card passes quickly, which is why it is waited for separately before the
        // game scene.
        Game.WaitUntil(() => Game.SceneName == Const.Scene.LEVEL && Game.Shows("Levels 13 – 36"));
        Game.WaitUntil(() => Game.SceneName == Const.Scene.GAME && Game.IsWheelFree);
        Assert.Equal((13, 1, 3), (CurrentNumber, levelInfo.unlockThemeIndex, levelInfo.unlockEnvelopeId));
    }

    [Fact]
    public void LeavingThePassDialogForTheTourneyPaysTheEnvelopesCoinsOnce()
    {
        Game.Returning().LaunchToHome();
        // The tourney's state can be set only in a running game, hence the launch before
        // PassFromMap. It is made to start now, so that the pass dialog offers its button.
        var tourney = TourneyManager.instance.TourneyInfo;
        (tourney.Status, tourney.StartTime) = (TourneyInfo.TourneyStatus.Starting, Game.Clock.Now);
        guideInfo.ShowTourneyStartGuide = true;
        PassFromMap(4);
        Game.WaitUntil(() => Game.Find("Next") is not null);
        int before = Coins;

        Game.Tap("Tourney");
        Game.WaitForScene(Const.Scene.TOURNAMENT);
        Game.Wait(3);
        // Leaving by this button skips Next, yet the coins must be credited by now. The launch
        // after it must not add them again.
        Assert.Equal((before + 20, 0), (Coins, Wallet.PromisedCoins));
        Game.LaunchToHome();
        Assert.Equal(before + 20, Coins);
    }

    [Fact]
    public void AVisitMeantToCrossIntoTheNextThemeWithoutAnUnlockingPortalGivesTheInputBack()
    {
        // The flag asks the map to go on to the next theme, but at level 2 no portal is there to
        // do it. The map must then stay and hand the input back instead of waiting.
        Game.OpenMap(2, () => statusInfo.autoChangeToGame = true);

        Assert.Equal(Const.Scene.LEVEL, Game.SceneName);
        Game.Wait(3);
        Assert.True(Game.IsInputOn);
    }

    [Fact]
    public void AThemesRowStillOpensItsMapAfterAWalkBackThroughThePortal()
    {
        Game.OpenMap(13);
        // The second argument is the direction to scroll: -1 towards earlier items, 1 towards
        // later ones.
        Game.WheelTo("PortalBack", -1);
        Game.Tap("PortalBack");
        Game.WaitForMap();
        Assert.Equal(0, LevelController.GetInstance()!.ShownTheme!.id);

        // The walk back left theme 0 on show, while the player's own level is in theme 1. Choosing
        // that theme's row must still change the map.
        Game.Tap("Themes");
        Game.Tap("Love");
        Game.WaitForMap();
        Assert.Equal(1, LevelController.GetInstance()!.ShownTheme!.id);
    }

    [Fact]
    public void AnOpeningGuideDueBesideAnEnvelopeThePlayerIsNotAtCountsAsSeenAndLeavesTheMapFree()
    {
        // The second item in sight is the opened envelope before level 13, which no tap would open again.
        Game.HeadForMap(13, () => (guideInfo.showLevelDoveGuide, guideInfo.showCardGuide) = (true, false));
        Game.WaitUntil(() => Game.SceneName == Const.Scene.LEVEL && Game.IsInputOn);
        Game.Wait(2);

        Assert.DoesNotContain(Const.Dialog.CARD_GUIDE, Game.Dialogs);
        // The flag is set although the dialog never opened, so the guide will not come up again
        // later.
        Assert.True(guideInfo.showCardGuide);
        Assert.NotNull(Game.Find("Level13"));
    }

    [Fact]
    public void ALoadingDialogClosesOnceAnySceneHasComeWhateverProgressItHearsAfter()
    {
        Game.OpenMap(255);
        LoadingDialog? loading = null;
        // The callback hands over the dialog, which the test needs for calling UpdateProgress
        // after the scene has changed.
        DialogManager.instance.Open<LoadingDialog>(Const.Dialog.LOADING, dialog => loading = dialog);
        Game.WaitForDialog(Const.Dialog.LOADING);

        // A level chosen just before the theme: its scene comes first, and the theme's load reports after.
        LevelController.GetInstance()!.LoadGameScene(0);
        Game.WaitUntil(() => Game.SceneName == Const.Scene.GAME);
        // Half progress reported late must not keep the dialog open or hold the input back.
        loading!.UpdateProgress(0.5f);
        Game.WaitUntil(() => !Game.Dialogs.Contains(Const.Dialog.LOADING) && Game.IsInputOn);
    }

    [Fact]
    public void InTheEnvelopeTestACardClosedAfterEveryLevelIsPassedLeavesTheMapAlone()
    {
        // The theme index is seeded beyond the last level's theme, so there is no next level for
        // the closing card to lead to.
        Game.Returning(group: 300).Seed(("unlock_theme_index", 14), ("showDcGuide", 1)).LaunchToHome();
        // Signing in and marking the guides as seen keeps other dialogs from opening over the map.
        signInInfo.Sign();
        (guideInfo.showDailyQuestGuide, guideInfo.ShowTourneyStartGuide) = (true, true);
        Game.Tap("Play");
        Game.WaitForMap();

        Game.WheelTo("Envelope106", -1);
        Game.Tap("Envelope106");
        Game.WaitUntil(() => Game.Find("Card") is not null && Game.IsInputOn);
        Game.Back();
        Game.Wait(2);

        Assert.Equal((Const.Scene.LEVEL, true), (Game.SceneName, Game.IsInputOn));
    }

    [Fact]
    public void AnUnlockingPortalThatIsGoneHearsNoMore()
    {
        // The second theme's first envelope is still closed, so the first theme's portal on is unlocking.
        Game.OpenMap(13, () => levelInfo.unlockEnvelopeId = 2);
        Game.WheelTo("PortalBack", -1);
        Game.Tap("PortalBack");
        Game.WaitForMap();
        Assert.Equal("PortalOn", Game.SelectedItem);
        Game.Tap("PortalOn");
        Game.WaitForMap();

        // The portal that would answer this event belonged to the first theme's map, which has
        // been left. If it still listened, it would take the input or change the map, so both are
        // checked at once and again after 3 seconds.
        EventManager.instance.DispatchEvent(new LevelTransmitItemView.AutoUnlockEvent());
        Assert.True(Game.IsInputOn);
        Game.Wait(3);
        Assert.Equal((1, true), (LevelController.GetInstance()!.ShownTheme!.id, Game.IsInputOn));
    }

    [Fact]
    public void APlayableLevelGrowsAtTheCentreALockedOneDoesNotAndAFrozenListThawsAfterTwoSeconds()
    {
        Game.OpenMap(6);
        var list = LevelController.GetInstance()!.levelListPanel;
        Assert.Equal("Level6", Game.SelectedItem);
        // The selected level 6 is at the frontier and grows to 1.4. Level 7 is selected next but
        // locked, and keeps a scale of 1.
        Assert.Equal(1.4f, list.selectedItemView!.contentTransform!.Scale.X, 0.01f);

        Game.WheelTo("Level7", 1);
        Assert.Equal(
            (LevelStatus.Lock, 1f),
            (list.selectedItemView!.levelStatus, list.selectedItemView.contentTransform!.Scale.X));

        list.ScrollEnable(false);
        // Looks just before and just after the two-second limit, at 1.9 and 2.1 seconds. Nothing
        // else turns scrolling on again in between.
        Game.Wait(1.9);
        Assert.False(Game.Stage.Roots.SelectMany(root => root.All<RecyclingList>()).Single().Scroll.CanScroll);
        Game.Wait(0.2);
        Assert.True(Game.Stage.Roots.SelectMany(root => root.All<RecyclingList>()).Single().Scroll.CanScroll);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(550, false)]
    public void AnUnopenedFrontierEnvelopeOpensByItselfShowingItsCardOutsideTheLevelPlan(int group, bool showsCard)
    {
        Game.Returning(group).LaunchToHome();
        // Level 5 is the first of the second envelope, id 1, and setting the record to 0 makes
        // that envelope unopened again.
        Game.OpenMap(5, () => levelInfo.unlockEnvelopeId = 0);
        Assert.Equal("Envelope2", Game.SelectedItem);

        Game.Wait(3);
        Assert.Equal(showsCard, Game.Find("Card") is not null);
        // With the card on show, the envelope is not yet recorded as opened; in the level plan it
        // is recorded without a card.
        Assert.Equal(showsCard ? 0 : 1, levelInfo.unlockEnvelopeId);
    }

    [Fact]
    public void TheLockedPortalOfTheFrontierThemeTellsWhichLevelOpensTheNext()
    {
        Game.OpenMap(6);
        Game.WheelTo("PortalOn", 1);
        Game.Tap("PortalOn");

        // Level 12 is the last of the first theme. The tap explains this and leaves theme 0 on
        // show.
        Game.WaitUntil(() => Game.Shows("Finish level 12 to open the next theme."));
        Assert.Equal(0, LevelController.GetInstance()!.ShownTheme!.id);
    }

    [Fact]
    public void OnTheFirstDayOnlyTheSecondTapOnALevelIsReported()
    {
        Game.OpenMap(6);
        // Level 6 is the selected one, so this tap does not start level 5, and it must not be
        // reported either.
        Game.Tap("Level5");
        Assert.Equal(0, Reported());
        Game.Tap("Level7");
        Game.WaitUntil(() => Game.SelectedItem == "Level7");
        // Level 7 is locked, so even a tap on it while it is selected stays on the map.
        Game.Tap("Level7");

        // Once to each of the three services.
        Assert.Equal((3, Const.Scene.LEVEL), (Reported(), Game.SceneName));

        int Reported() => Game.ServiceCalls.Count(call => call.ToJsonString().Contains("grt_1r_click_2level_1d"));
    }

    [Fact]
    public void AMapThatIsLeftLeavesNoListenerBehind()
    {
        Game.OpenMap(5);
        Game.Tap("Level5");
        Game.WaitUntil(() => Game.SceneName == Const.Scene.GAME && Game.IsWheelFree);

        // A destroyed component that is still registered would go on hearing events from a scene
        // that is gone. Targets that are not components are passed over.
        Assert.DoesNotContain(
            EventManager.instance.ListenerTargets, target => target is Component component && !component.Exists());
    }

    // Back from a theme's last level the map opens the next theme's portal and goes straight on; beside an envelope
    // that opens by itself in a level plan it shows no card. Neither asks the side menu to check the daily gift.
    [Theory]
    [InlineData("back from a level", false)]
    [InlineData("back from a level", true)]
    [InlineData("going straight on through the portal", false)]
    [InlineData("going straight on through the portal", true)]
    [InlineData("beside an envelope that opens by itself, in a level plan", true)]
    public void TheSignInEntryShowsTheDayThatIsOrIsAboutToBeCollected(string way, bool isDue)
    {
        void Arrange()
        {
            // The last sign-in is moved back one day, so a new day is due and the entry must show
            // 2. Otherwise day 1 has been collected and stays on show.
            if (isDue)
                signInInfo.signInDateTime = Game.Clock.Now.AddDays(-1);
            // Envelope id 2 is the last of the first theme. Together with theme 0 and the flag,
            // this puts the player in front of the portal to level 13, ready to go straight on.
            if (way.Contains("portal"))
                (levelInfo.unlockEnvelopeId, levelInfo.currentThemeId, statusInfo.autoChangeToGame) = (2, 0, true);
            if (way.Contains("envelope"))
                levelInfo.unlockEnvelopeId = 0;
        }

        // The level plan depends on the group, which has to be chosen before launch; the other
        // ways come back to the map of level 13.
        if (way.Contains("envelope"))
            Game.Returning(550).LaunchToHome().HeadForMap(5, Arrange);
        else
            Game.ReturnToMap(13, Arrange);
        Game.WaitUntil(() => Game.SelectedItem is not null);
        Game.Wait(1);

        var entry = Game.Stage.Roots.SelectMany(root => root.All<DailyRewardBtn>()).Single();
        // Hidden labels are searched too, so a label that is present but switched off fails in the
        // comparison below and not as a missing one.
        var day = entry.Node.All<Label>(includeInactive: true).Single(label => label.Node.Parent?.Name == "Day");
        Assert.Equal((true, isDue ? "2" : "1"), (day.Node.ActiveInHierarchy, day.Text));
    }

    [Fact]
    public void APortalBelongsToItsListsThemeThoughThePlayerIsAlreadyInTheNext()
    {
        // As after a restart: the position has moved into the next theme, and the first theme's last puzzle is pending.
        Game.ReturnToMap(13, () =>
        {
            var first = LevelManager.instance.GetTheme(0)!;
            levelInfo.unlockEnvelopeId = first.Envelopes[^1].id;
            bibleInfo.SetUncompletedWords(first.Envelopes[^1].GetAllBibleWords());
            // Theme, envelope and level are positions from 0, so the last ones are the counts less
            // 1.
            bibleInfo.uncompletedLevel = (0, first.envelopeCount - 1, first.Envelopes[^1].levelCount - 1);
        });
        Game.WaitForDialog(Const.Dialog.VERSE_PUZZLE);
        Game.WaitUntil(() => Game.Find("Next") is not null);
        Game.Tap("Next");
        Game.WaitUntil(() => Game.Dialogs.Count == 0 && Game.IsInputOn && Game.SelectedItem is not null);
        // The list still shows theme 0 while the record says theme 1. A portal that went by the
        // record would lead on from theme 1; it must lead from the list's own theme.
        Assert.Equal((0, 1), (LevelController.GetInstance()!.ShownTheme!.id, levelInfo.currentThemeId));

        Game.WheelTo("PortalOn", 1);
        Game.Tap("PortalOn");
        Game.WaitForMap();

        Assert.Equal(1, LevelController.GetInstance()!.ShownTheme!.id);
    }

    [Fact]
    public void TheLongestThemeNameStandsClearOfTheTrophyWithItsRankAndCountdown()
    {
        Game.FirstDayOfPlay().LaunchOnDay(3);
        // Picked by length, so the test keeps covering the worst case when themes are added or
        // renamed.
        var theme = LevelManager.instance.GetThemes()!.MaxBy(theme => theme.Name.Length)!;
        Game.ReturnToMap(theme.levelIndex, () => { }).WaitForMap();
        var trophy = Game.Stage.Roots.SelectMany(root => root.All<TourneyButton>()).Single();
        // The trophy slides in, and its rectangles count only once it has arrived.
        Game.WaitUntil(() => trophy.moveStatus == EMoveStatus.In, what: "the trophy");
        Game.Wait(1);

        var title = Game.Stage.Roots
            .SelectMany(root => root.All<Label>())
            .Single(label => label.Node.Name == "ThemeTitle");
        // Measures the text as drawn, not the label's box, which may be wider than the words in
        // it. The rectangle is then grown by 16 on each side and held against each graphic of the
        // trophy.
        var text = Screen.FromWorld(
            Rect.Between(title.Node.ToWorld(title.TextRect.Min), title.Node.ToWorld(title.TextRect.Max)));
        Assert.Equal(theme.Name, title.Text);
        Assert.All(trophy.Node.All<Graphic>(), part =>
            Assert.False(
                Screen.FromWorld(part.Node.WorldRect).Overlaps(text.Grown(16)),
                $"the title comes within 16 of {part.Node.Path}"));
    }

    private void PassFromMap(int number)
    {
        Game.OpenMap(number);
        Game.Tap($"Level{number}");
        Game.WaitUntil(() => Game.IsWheelFree && Game.OpenWords.Count > 0);
        Game.Solve();
        // Returns as soon as the dialog is open. A caller that needs Next to be there already has
        // to wait for it.
        Game.WaitForDialog(Const.Dialog.LEVEL_PASS);
    }
}
