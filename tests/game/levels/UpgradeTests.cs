/*
 * Checks how a returning player's frontier, the first level still locked behind play, survives a
 * change of level layout. The theory hands a plan letter and a stored frontier straight to
 * LevelUpgrade and looks only at the number it returns. The other tests seed the preferences first
 * and launch afterwards, because the conversion runs during the start, and then read the shared
 * levelInfo it left behind.
 */
using Versewheel.Levels;
using Versewheel.Playtest.Driving;
using static Versewheel.Floor.Records.PlayerDataManager;

namespace Versewheel.Tests.Levels;

public sealed class UpgradeTests : GameTest
{
    private static (int, int, int) Frontier =>
        (levelInfo.unlockThemeIndex, levelInfo.unlockEnvelopeIndex, levelInfo.unlockLevelIndex);

    /// <summary>
    /// X returns the same 51 as B for the frontier (3, 1, 5), so a letter without a layout of its
    /// own counts as B.
    /// </summary>
    [Theory]
    [InlineData("A", 1, 2, 3, 28)]
    [InlineData("B", 3, 1, 5, 51)]
    [InlineData("C", 3, 0, 0, 66)]
    [InlineData("X", 3, 1, 5, 51)]
    [InlineData("A", 0, 9, 0, 17)]
    public void AnOldFrontierCountsInItsPlansLayout(string plan, int theme, int envelope, int level, int index)
    {
        Game.LaunchEmpty();
        (levelInfo.unlockThemeIndex, levelInfo.unlockEnvelopeIndex, levelInfo.unlockLevelIndex) =
            (theme, envelope, level);

        Assert.Equal(index, new LevelUpgrade().GetOlderLevelIndex(plan));
    }

    [Fact]
    public void AnUpdateCarriesTheFrontierToTheLevelOfTheSameNumber()
    {
        Game.Returning().Seed(
            ("app_version", "1.2.0"), ("themelevel", "A"), ("unlock_theme_index", 1), ("unlock_envelope_index", 2),
            ("unlock_level_index", 3), ("uncompleted_bible_words", "LOVE"), ("funny_info", "1|2"));
        Game.LaunchToHome();

        // Under plan A the frontier (1, 2, 3) is level 28, as in the theory's first row. The
        // present layout holds level 28 at (1, 2, 2), so the indices move while the number stays.
        Assert.Equal((1, 2, 2), Frontier);
        Assert.Equal(
            (28, 28),
            (LevelManager.instance.CurrentUnlockLevelBean()!.id, LevelManager.instance.CurrentLevelBean()!.id));
        Assert.Equal(LevelManager.instance.GetEnvelope(1, 2)!.id, levelInfo.unlockEnvelopeId);
        Assert.Equal((false, "", -1), (Prefs.Has("themelevel"), levelInfo.funnyInfo, statusInfo.oldLevelIndex));
        Assert.Empty(bibleInfo.GetUncompletedWords());
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(60, 0, 0)]
    public void NothingToCarryLeavesTheSaveAndBeyondTheLastLevelEverythingIsPassed(int theme, int envelope, int level)
    {
        Game.Returning().Seed(
            ("app_version", "1.2.0"),
            ("unlock_theme_index", theme),
            ("unlock_envelope_index", envelope),
            ("unlock_level_index", level));
        Game.LaunchToHome();

        var levels = LevelManager.instance;
        // Theme 60 lies past the end and becomes (themeCount, 0, 0), one theme index beyond the
        // last.
        Assert.Equal(theme == 0 ? (0, 0, 0) : (levels.themeCount, 0, 0), Frontier);
        if (theme > 0)
            Assert.True(levels.IsAllLevelPass() && levels.IsLastLevel(levels.CurrentLevelBean()));
    }
}
