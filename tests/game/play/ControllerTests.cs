/*
 * Checks the rules of playing a level: what a pass changes, what a replay leaves alone, how a run
 * of words is cheered and scored, and how a level is resumed. A test sets the frontier, enters
 * words or solves the level, and then reads the saved progress, the logged events and the sounds.
 * Frontier and Progress read the live state at each use, so they show the change after a pass.
 * Scoring tests first put the tourney into a chosen status, since points depend on it.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Meta.Badges;
using Versewheel.Meta.Tourney;
using Versewheel.Play;
using Versewheel.Playtest.Driving;

namespace Versewheel.Tests.Play;

public sealed class ControllerTests : PlayTest
{
    private static LevelInfo Progress => PlayerDataManager.levelInfo;

    /// <summary>
    /// Ids count from zero and level numbers from one, so id 3 is level 4.
    /// </summary>
    private static int Frontier => LevelManager.instance.CurrentUnlockLevelBean()!.id + 1;

    [Fact]
    public void PassingTheFrontierAdvancesItAndResetsWhatBelongedToTheLevel()
    {
        Play(4);
        PlayerDataManager.extraInfo.AddWord(Extra);
        Progress.spinCount = 0;
        // The hint and the wrong word give the counters something to lose; without them the zeros
        // below would prove nothing.
        Game.Tap("Hint");
        Enter(Wrong);
        Game.Solve();

        // The spin count set to 0 above comes back as 2, while the other two counters fall to
        // zero.
        Assert.Equal((5, 0, 0, 2), (Frontier, Progress.failCount, Progress.propUsedCount, Progress.spinCount));
        Assert.False(Game.IsInputOn);
        Assert.Empty(PlayerDataManager.extraInfo.GetWords());
        Assert.Equal((1, 1), (Logged("act_level_extra_word", Extra), Logged("finish_level", "4")));

        // The fourth level ends the first envelope.
        Assert.Equal((0, 0, 3), PlayerDataManager.bibleInfo.uncompletedLevel);
        Assert.Contains("GOD", PlayerDataManager.bibleInfo.GetUncompletedWords());
    }

    [Fact]
    public void AReplayLeavesTheFrontierAndItsCountersAlone()
    {
        Game.MoveFrontierTo(6);
        Progress.failCount = 4;
        Game.Replay(4).Solve();

        Assert.Equal((6, 4), (Frontier, Progress.failCount));
        Assert.Equal((0, 0), (Logged("start_level"), Logged("finish_level")));
        Assert.Empty(PlayerDataManager.bibleInfo.GetUncompletedWords());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ALevelResumedIsAPerfectPassOnlyWithoutAWrongWord(bool wrong, int passes)
    {
        var badges = AchievementManager.instance;
        var perfect = badges.GetAll()
            .Where(badge => badge.Type == (uint)AchievementEvent.EType.ClearLevelPerfect)
            .Select(badge => badges.GetInfo(badge.Name))
            .ToList();
        // The infos are held in a list and read again after the pass, so the sums show what this
        // level added.
        int before = perfect.Sum(badge => badge.Progress);
        Play();
        Enter("CAT");
        Game.EnterLevel();
        if (wrong)
            Enter(Wrong);
        Game.Solve();

        // With no such badge both sums would be zero and the comparison below would hold whatever
        // happened.
        Assert.NotEmpty(perfect);
        Assert.Equal(before + (passes * perfect.Count), perfect.Sum(badge => badge.Progress));
    }

    [Fact]
    public void ALevelLeftAndResumedIsReportedAsStartedOnce()
    {
        Play();
        Enter("CAT");
        // Entering again leaves the level half done and resumes it, so the word found before still
        // belongs to the same attempt.
        Game.EnterLevel();
        Enter("CAR");
        Assert.Equal((1, 1), (Logged("start_level"), Logged("play_level")));
    }

    [Fact]
    public void ARunIsCheeredFromItsSecondWordAndOnlyAWrongWordEndsIt()
    {
        PlayerDataManager.extraInfo.extraTotalCount = 1;
        Play();
        // The wrong word ends CAT's run, so CAR begins a new one without a cheer, AT earns "cool"
        // and ACT "great". The extra word and the repeated ACT do not end the run, and its last
        // cheer repeats once the list is used up.
        string[] cheers = [.. Enter(["CAT", Wrong, "CAR", "AT", "ACT", Extra, "ACT", .. Words[3..]])
            .Where(sound => sound.StartsWith("combo_", StringComparison.Ordinal))
            .Select(sound => sound["combo_".Length..])];
        Assert.Equal(["cool", "great", "amazing", "unbelievable", "outstanding", "outstanding"], cheers);
    }

    [Fact]
    public void InARunningTourneyARunScoresUpToSixAWordAndOnlyAWrongWordStartsItAgain()
    {
        var profile = StartTourney(TourneyInfo.TourneyStatus.Starting);
        PlayerDataManager.extraInfo.extraTotalCount = 1;
        Play();

        Enter([.. Words[..3], Extra, .. Words[3..7]]);
        // The extra word is worth 1 and neither breaks nor advances the run, which goes on from 3
        // to 4 and stays at 6, giving 28.
        Assert.Equal(1 + 2 + 3 + 1 + 4 + 5 + 6 + 6, profile.TempScore);
        Game.Wait(3);
        Assert.True(Game.Shows("28"));

        Enter(Wrong, Words[7]);
        // After the wrong word the next one is worth 1 again, and the 28 already earned are kept.
        Assert.Equal(29, profile.TempScore);
    }

    /// <summary>
    /// Each case breaks one condition: in the first, level 6 is the frontier but the tourney is
    /// over; in the second the tourney runs but the frontier has moved on to 8.
    /// </summary>
    [Theory]
    [InlineData(6, TourneyInfo.TourneyStatus.Finished)]
    [InlineData(8, TourneyInfo.TourneyStatus.Starting)]
    public void OffTheFrontierOrOutsideARunningTourneyNothingScores(int frontier, TourneyInfo.TourneyStatus status)
    {
        var profile = StartTourney(status);
        Game.MoveFrontierTo(frontier);
        Game.SkipTutorials();
        Game.Replay(6).CloseGreetings();
        Enter([.. Game.OpenWords[..2]]);

        Assert.Equal(0, profile.TempScore);
        Assert.True(Game.Shows("Level 6"));
    }

    [Fact]
    public void TheBackKeyIsIgnoredOnceEveryWordIsAnswered()
    {
        Play();
        Game.Solve();
        Game.Back();
        Assert.Equal(0, Logged("click_btn_back"));
    }

    [Fact]
    public void ALevelWhoseSaveHoldsItSolvedPassesOnceAtTheNextStartAndTakesNoInputAsItCloses()
    {
        // As a kill between the save of the last word and that of the pass leaves it.
        UseTestPuzzle(Game.MoveFrontierTo(4));
        // Written after the test puzzle is in place, because the saved rows have to fit its grid
        // of seven by seven.
        Prefs.SetString(
            "level_box_progress",
            string.Join(",", Enumerable.Range(0, 7).Select(row => row % 2 == 0 ? "111 111" : "       ")));

        bool tookInput = false;
        // Looked at after each step and remembered, as a short moment of input would be missed by
        // a check at the end. The pass dialog is left out because it needs input itself.
        Game.Stepped += () => tookInput |= AGameController.GetInstance() is { willComplete: true }
            && Game.IsInputOn && !Game.Dialogs.Contains(Const.Dialog.LEVEL_PASS);
        Game.SkipTutorials().EnterLevel().WaitForDialog(Const.Dialog.LEVEL_PASS);

        // A frontier of 5 and not 6 shows that the level passed only once.
        Assert.Equal((false, 5), (tookInput, Frontier));
    }

    /// <summary>
    /// Changes the tourney in memory only, so it has to follow the launch. The start is set to now,
    /// which keeps the tourney's time from running out during the test.
    /// </summary>
    private static Profile StartTourney(TourneyInfo.TourneyStatus status)
    {
        var tourney = TourneyManager.instance.TourneyInfo;
        (tourney.Status, tourney.StartTime) = (status, Clock.Now);
        var profile = ProfileManager.instance.Profile;
        profile.TempScore = 0;
        return profile;
    }
}
