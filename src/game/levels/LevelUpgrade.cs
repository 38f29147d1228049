using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Hooks;
using Versewheel.Floor.Records;

namespace Versewheel.Levels;

/// <summary>
/// Carries the frontier over from a layout of earlier releases, which cut the same levels into other envelopes
/// and themes, to the level with the same number in the present catalogue.
/// </summary>
public sealed class LevelUpgrade : ILevelPlanUpgrade
{
    private static LevelInfo Info => PlayerDataManager.levelInfo;

    /// <summary>
    /// Before the catalogue loads: turns the stored frontier into a number, in the old plan's layout.
    /// </summary>
    /// <param name="olderLevelPlan">"A" or "C"; any other text reads as "B".</param>
    public void BeforeUpgrade(string olderLevelPlan) =>
        PlayerDataManager.statusInfo.oldLevelIndex = GetOlderLevelIndex(olderLevelPlan);

    /// <returns>The old frontier's index over the whole catalogue, from 0.</returns>
    public int GetOlderLevelIndex(string levelPlan)
    {
        var rows = GetLevelStructure(levelPlan);
        int sum = 0;
        int? found = null;
        for (int theme = 0; theme <= Info.unlockThemeIndex && found is null; theme++)
        {
            int[] row = rows[Math.Min(theme, rows.Length - 1)];
            for (int envelope = 0; envelope < row.Length && found is null; envelope++)
            {
                if (theme == Info.unlockThemeIndex && envelope == Info.unlockEnvelopeIndex)
                    found = sum + Info.unlockLevelIndex;
                else
                    sum += row[envelope];
            }
        }

        int index = found ?? sum;
        EngineConsole.Write(ConsoleLevel.Info, $"levelId....{index}");
        return index;
    }

    public int[][] GetLevelStructure(string levelPlan) => levelPlan switch
    {
        "A" => Const.Value.LEVEL_STRUCTURE,
        "C" => Const.Value.LEVEL_STRUCTURE_C,
        _ => Const.Value.LEVEL_STRUCTURE_B,
    };

    /// <summary>After the catalogue has loaded; runs at most once a launch.</summary>
    public void UpgradeLevelPlan()
    {
        var status = PlayerDataManager.statusInfo;
        if (status.oldLevelIndex > 0)
            OnLevelChange(status.oldLevelIndex + 1);

        status.oldLevelIndex = -1;
    }

    /// <summary>Makes the level of this number, counted from 1, the frontier and the current level.</summary>
    public void OnLevelChange(int level)
    {
        var levels = LevelManager.instance;
        if (levels.GetThemes()?.SelectMany(theme => theme.Envelopes).SelectMany(envelope => envelope.Levels)
                .FirstOrDefault(found => found.id + 1 == level) is not { } target)
        {
            ResetLevel(levels.themeCount, 0, 0);
            return;
        }

        ResetLevel(target.themeId, target.envelopeId, target.idInEnvelope);
        Info.RestoreLevelInfo();
        Info.currentEnvelopeId = levels.GetEnvelope(target)!.id;
    }

    /// <summary>
    /// Writes the position, and forgets what belonged to the old one: pending verses and special cells.
    /// </summary>
    public void ResetLevel(int themeIndex, int envelopeIndex, int levelIndex)
    {
        (Info.unlockThemeIndex, Info.unlockEnvelopeIndex, Info.unlockLevelIndex) =
            (themeIndex, envelopeIndex, levelIndex);
        var levels = LevelManager.instance;
        var envelope = themeIndex < levels.themeCount
            ? levels.GetEnvelope(themeIndex, envelopeIndex)
            : levels.GetThemes()?.LastOrDefault()?.Envelopes.LastOrDefault();
        if (envelope is not null)
            Info.unlockEnvelopeId = envelope.id;

        Info.RestoreLevelInfo();
        var verses = PlayerDataManager.bibleInfo;
        verses.uncompletedLevel = (-1, -1, -1);
        verses.RemoveAllUncompletedWords();
        verses.ClearWords();
        (Info.funnyInfo, Info.funnyInfoDc) = ("", "");
        Prefs.Delete(Const.ABKey.THEME_PLAN);
    }
}
