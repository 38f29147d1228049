/*
 * Checks how LevelManager turns level JSON into numbered themes, envelopes and levels, and how the
 * unlock frontier moves through them. Some tests hand JSON text straight to ParseConfig and Adopt.
 * The others go through Load, which reads a bundled catalogue over several frames, so they write
 * the saved frontier first, initialise the bundle manager, call Load and then run frames. The
 * frontier lives in the shared levelInfo as theme, envelope and level indexes, which LevelPass
 * advances and RestoreLevelInfo pulls back into range.
 */
using System.Text;
using ABTest;
using ResFramework;
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Levels;
using Versewheel.Playtest.Driving;
using static Versewheel.Floor.Records.PlayerDataManager;

namespace Versewheel.Tests.Levels;

public sealed class CatalogueTests : StageTest
{
    /// <summary>
    /// The id of 99 and the blank entry in bs are there to be dropped: ids come from position, and
    /// the blank yields no word.
    /// </summary>
    private const string Level =
        """{"as":["0,0,h,A1","0,1,h,A2"],"bs":["","0,2,h,B1"],"vs":["0,3,h,V1","0,4,h,V2"],"id":99}""";
    private const string Envelope = $$"""{"f":"John 3:16","c":"ignored","ls":[{{Level}},{{Level}}]}""";
    private const string TwoThemes =
        $$"""[{"n":"Grace","es":[{{Envelope}},{{Envelope}}]},{"n":"Other","es":[{{Envelope}}]}]""";

    private static LevelManager Levels => LevelManager.instance;

    private static (int, int, int) Frontier =>
        (levelInfo.unlockThemeIndex, levelInfo.unlockEnvelopeIndex, levelInfo.unlockLevelIndex);

    [Fact]
    public void LoadingNumbersEverythingAndDerivesItsNames()
    {
        Adopt(TwoThemes);

        // Two themes hold 2 + 1 envelopes of two levels each, hence 6 levels. Ids run across the
        // catalogue, so level (0, 1, 1) has id 2 + 1 = 3, while envelopeId and idInTheme start
        // again at 0 in the next theme.
        Assert.Equal((2, 3, 6), (Levels.themeCount, Levels.allEnvelopCount, Levels.allLevelCount));
        Assert.True(Levels.GetTheme(1) is { levelIndex: 5, iconName: "", transmitPreName: "portal_icon_humility" });
        Assert.True(Levels.GetEnvelope(0, 1) is { id: 1, cardName: "grace_2", featureName: "grace2", ft: "John 3" });
        Assert.True(Levels.GetLevel(0, 1, 1) is { id: 3, idInTheme: 3, idInEnvelope: 1, envelopeId: 1 });
        Assert.True(Levels.GetLevel(1, 0, 0) is { analyId: "5", idInTheme: 0, envelopeId: 0 });
        Assert.Equal(
            ["V2", "V1", "B1", "A2", "A1"], Levels.GetLevel(0, 0, 0)!.allCrossWordBeans.Select(placed => placed.word));
        // Each of the two levels gives only its first vs word; V2 is left out.
        Assert.Equal(["V1", "V1"], Levels.GetEnvelope(0, 0)!.GetAllBibleWords());
        Assert.All([Levels.GetLevel(0, 0, -1), Levels.GetLevel(0, 0, 2), Levels.GetLevel(2, 0, 0)], Assert.Null);
    }

    /// <summary>
    /// The last case is well-formed JSON, but its envelope has no levels, and that empties the
    /// whole catalogue just as broken text does.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("[null]")]
    [InlineData("""[{"n":"God","es":[{"ls":[]}]}]""")]
    public void UnreadableDataGivesAnEmptyCatalogue(string json)
    {
        Adopt(json);

        Assert.Equal(0, Levels.themeCount);
    }

    [Fact]
    public void PassingTheFrontierCarriesIntoTheNextEnvelopeAndThemeAndPromisesCoins()
    {
        Adopt(TwoThemes);
        List<((int, int, int), int)> steps = [];
        // Ends when the frontier reaches (2, 0, 0), past the last theme, where there is no current
        // level. Only the last level of an envelope promises coins, 20 each time.
        while (Levels.CurrentLevelBean() is { } level)
        {
            int promised = Wallet.PromisedCoins;
            Levels.LevelPass(level);
            steps.Add((Frontier, Wallet.PromisedCoins - promised));
        }

        Assert.Equal(
            [((0, 0, 1), 0), ((0, 1, 0), 20), ((0, 1, 1), 0), ((1, 0, 0), 20), ((1, 0, 1), 0), ((2, 0, 0), 20)], steps);
        Assert.True(Levels.IsAllLevelPass());

        // Pulls the frontier back from past the end to the last level, id 5, in theme 1 and the
        // envelope with id 2.
        levelInfo.RestoreLevelInfo();
        Assert.Equal(
            (5, 1, 2), (Levels.CurrentLevelBean()!.id, levelInfo.GetThemeId(), Prefs.GetInt("unlock_envelope_id")));
    }

    [Fact]
    public void StatusFollowsTheFrontierAndAReplayLeavesItAlone()
    {
        Adopt(TwoThemes);
        (levelInfo.unlockEnvelopeIndex, levelInfo.currentEnvelopeIndex, levelInfo.currentLevelIndex) = (1, 0, 1);

        // The level played is the last of envelope 0 while the frontier is already in envelope 1.
        // Passing it is a replay, so it promises none of the 20 coins that the end of an envelope
        // brings at the frontier.
        Levels.LevelPass(Levels.CurrentLevelBean()!);
        envelopeInfo.ResetEnvelopeIndex();

        Assert.Equal(((0, 1, 0), 0, 0), (Frontier, Wallet.PromisedCoins, envelopeInfo.newEnvelopeIndex));
        // Level 9 does not exist, but the whole envelope lies behind the frontier, so the status
        // is settled without looking at the level index.
        Assert.Equal(LevelStatus.Unlock, Levels.GetStatus(0, 0, 9));
        Assert.True(Levels.IsLatest(0) && Levels.IsLatest(0, 1) && Levels.IsLatest(0, 1, 0));
        Assert.Equal((LevelStatus.Lock, LevelStatus.Lock), (Levels.GetStatus(0, 1, 1), Levels.GetStatus(1, 0, 0)));
    }

    [Theory]
    [InlineData(100, "level_config")]
    [InlineData(500, "level_config_a")]
    [InlineData(650, "level_config_b")]
    public void EachPlanLoadsItsCatalogueAndAFrontierOutsideItIsBroughtBack(int group, string asset)
    {
        ABTestManager.SetPlayerID(group);
        Prefs.SetInt("unlock_envelope_index", 99);
        AssetBundleManager.instance.Init();
        int finished = 0;

        Levels.Load(() => finished++);
        // Called while the first load is still running; the two calls together must finish only
        // once.
        Levels.Load(() => finished++);
        Frames(10);

        Assert.Equal((1, asset), (finished, Levels.GetLevelConfigName()));
        // Envelope index 99 lies outside the catalogue, so loading moves the frontier back to the
        // last level of a theme.
        Assert.True(Levels.IsLastLevelInTheme(Levels.CurrentLevelBean()));
        Assert.Same(Levels.CurrentUnlockLevelBean(), Levels.CurrentLevelBean());
        Assert.Equal(Levels.GetEnvelope(Levels.CurrentLevelBean()!)!.id, levelInfo.unlockEnvelopeId);
    }

    /// <summary>
    /// A stored id of 9 is kept. With −1 the id is worked out from the level index: at level 0
    /// envelope 1 may still be sealed, so envelope 0 counts as the last opened; at level 2 it must
    /// have been opened, so the answer is 1.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0)]
    [InlineData(2, -1, 1)]
    [InlineData(2, 9, 9)]
    [InlineData(0, 9, 9)]
    public void AnOpenedEnvelopeBehindTheFrontierIsNeverReadAsSealed(int levelIndex, int storedId, int openedId)
    {
        Prefs.SetInt("unlock_envelope_index", 1);
        Prefs.SetInt("unlock_level_index", levelIndex);
        Prefs.SetInt("unlock_envelope_id", storedId);
        AssetBundleManager.instance.Init();

        Levels.Load(null);
        Frames(10);

        Assert.Equal(1, Levels.GetEnvelope(Levels.CurrentUnlockLevelBean()!)!.id);
        Assert.Equal(openedId, levelInfo.unlockEnvelopeId);
    }

    private static void Adopt(string json) =>
        Levels.Adopt(Levels.ParseConfig(new TextAsset("levels", Encoding.UTF8.GetBytes(json))));
}
