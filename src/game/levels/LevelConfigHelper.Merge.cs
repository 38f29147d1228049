/*
 * Overlays the levels of a downloaded archive on the catalogue's themes, and lets other work wait
 * while the built-in levels are reloaded. LoadThemeBeans has to run first: it fills _onlineThemes,
 * which NeedMerge requires along with the active descriptor. MergeOnlineLevel passes that check,
 * reads the start from the archive's first level and walks both trees in step, overwriting
 * contents in place. Separately, Reload counts the loads under way, and AfterReload queues actions
 * until that count is back at zero.
 */
using System.Text.Json;
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Services.Analytics;

namespace Versewheel.Levels;

// Copying the archive's levels over those of the catalogue. The tree keeps its shape: only contents change.
public sealed partial class LevelConfigHelper
{
    private int _reloads;
    private Action? _afterReload;

    public void MergeOnlineLevel(List<ThemeBean>? themeBeans, bool checkStart)
    {
        // NeedMerge is asked first, so its log and analytics event happen even when themeBeans is
        // null.
        if (!NeedMerge(checkStart) || themeBeans is null)
        {
            Log.I(this, "levelConfig Don't merge ");
            return;
        }

        // NeedMerge has just shown that both are set and online is not empty, which StartOf relies
        // on for online[0].
        var (active, online) = (_activeConfig!, _onlineThemes!);
        AnalyticsUtil.LogEvent(
            Const.Analytics.ABTest.ACT_TEST_LEVEL, Const.Analytics.ABTest.KEY_LEVEL_VERSION, (long)active.versionCode);
        Log.I(this, "levelConfig start merge level ...");
        if (StartOf(online) is not (int theme, int envelope, int level))
        {
            Log.W(this, "levelConfig cannot tell where the override starts");
            return;
        }

        // Positions count from 1 and lists from 0, so "2_3_4" starts at indices 1, 2 and 3.
        Log.I(
            this,
            "levelConfig merge end ...total levelCount:"
            + Merge(themeBeans, online, theme - 1, envelope - 1, level - 1));
    }

    /// <summary>Requires an active descriptor whose levels have been read.</summary>
    public bool NeedMerge(bool checkStart)
    {
        // Reports version "0" to analytics when there is nothing to merge, so calling this has a
        // side effect.
        if (_activeConfig is null || _onlineThemes is not { Count: > 0 })
        {
            Log.I(this, "levelConfig 使用默认关卡 version code：0");
            AnalyticsUtil.LogEvent(
                Const.Analytics.ABTest.ACT_TEST_LEVEL, Const.Analytics.ABTest.KEY_LEVEL_VERSION, "0");
            return false;
        }

        return !checkStart || ShouldApplyLevelConfig(_activeConfig.levelStart, _activeConfig.levelEnd);
    }

    /// <summary>
    /// Runs the action now, or once the reload of the built-in levels that is under way has finished.
    /// </summary>
    public void AfterReload(Action action)
    {
        if (_reloads == 0)
            action();
        else
            _afterReload += action;
    }

    public void LoadThemeBeans(string url)
    {
        // Cleared first, so that a missing file leaves null and NeedMerge refuses, rather than
        // merging an earlier archive's themes.
        _onlineThemes = null;
        if (GetLevelConfigPath(url) is { } path && File.Exists(path))
            _onlineThemes = ParseLevelConfig(path);
    }

    /// <summary>The archive's themes as they stand, neither numbered nor checked; none when unreadable.</summary>
    public List<ThemeBean> ParseLevelConfig(string filePath)
    {
        string text = "";
        // A failed read is logged by Attempt and leaves the text empty, so it ends like an empty
        // file.
        Attempt(() => text = File.ReadAllText(filePath));
        if (text.Length == 0)
        {
            Log.W(this, "text is null");
            return [];
        }

        try
        {
            var themes = JsonSerializer.Deserialize(text, LevelJson.Default.ListThemeBean) ?? [];
            Log.I(this, "parse data success");
            return themes;
        }
        catch (JsonException error)
        {
            Log.W(this, $"parse data error! {error.Message} —— {text}");
            return [];
        }
    }

    // "theme_envelope_level", each counted from 1, of the first level that the archive holds.
    private static (int, int, int)? StartOf(List<ThemeBean> online)
    {
        string[] parts = (online[0]?.Envelopes.FirstOrDefault()?.Levels.FirstOrDefault()?.Position ?? "").Split('_');
        // "2_x_4" gives 2, 0, 4, which the pattern below rejects, as it does any count of parts
        // but three.
        int[] numbers = [.. parts.Select(part => int.TryParse(part, out int number) ? number : 0)];
        return numbers is [> 0 and var theme, > 0 and var envelope, > 0 and var level]
            ? (theme, envelope, level)
            : null;
    }

    // Pairs envelope by envelope from the start on, and, within the first, level j with level j from the start level.
    private static int Merge(
        List<ThemeBean> themes, List<ThemeBean> online, int firstTheme, int firstEnvelope, int firstLevel)
    {
        bool started = false;
        int count = 0;
        for (int t = firstTheme; t < themes.Count && t - firstTheme < online.Count; t++)
        {
            var onlineTheme = online[t - firstTheme];
            // From start indices 1, 2, 3, the archive's envelope 0 pairs with envelope 2 of theme
            // 1; once started, later themes pair from envelope 0.
            int offset = started ? 0 : firstEnvelope;
            for (int i = offset; i < themes[t].envelopeCount; i++)
            {
                // The first envelope missing from the archive ends the whole merge, not just this
                // theme.
                if (onlineTheme?.Envelopes.ElementAtOrDefault(i - offset) is not { } onlineEnvelope)
                    return count;

                var envelope = themes[t].Envelopes[i];
                bool copying = started;
                for (int j = 0; j < envelope.levelCount; j++)
                {
                    // A level the archive lacks keeps its built-in contents, and the loop goes on.
                    if ((copying || j >= firstLevel) && onlineEnvelope.Levels.ElementAtOrDefault(j) is { } onlineLevel)
                    {
                        CopyLevel(onlineLevel, envelope.Levels[j]);
                        count++;
                    }

                    // Set by reaching the start index, even if nothing was copied there; later
                    // envelopes then copy from their level 0.
                    copying |= j >= firstLevel;
                }

                started = copying;
                if (started)
                    CopyTexts(onlineEnvelope, envelope);
            }
        }

        return count;
    }

    private static void CopyLevel(LevelBean from, LevelBean to)
    {
        (to.Rows, to.Columns, to.Letters, to.SpecialCell) = (from.Rows, from.Columns, from.Letters, from.SpecialCell);
        (to.AnswerTexts, to.BonusTexts, to.BibleTexts) = (from.AnswerTexts, from.BonusTexts, from.BibleTexts);
        (to.extraWords, to.Position) = (from.extraWords, from.Position);
        to.ReBuild();
    }

    private static void CopyTexts(EnvelopeBean from, EnvelopeBean to)
    {
        (to.Source, to.Verse, to.Key) = (from.Source, from.Verse, from.Key);

        // An envelope that names no card keeps its own, rather than showing none.
        if (from.cardName.Length > 0)
            to.cardName = from.cardName;
        to.Build();
    }

    private void Reload(Action? followUp)
    {
        _reloads++;
        Levels.LoadLevelInfo(() =>
        {
            _reloads--;
            followUp?.Invoke();
            // followUp has already run: if it began another Reload, the waiting actions stay
            // queued for that one.
            if (_reloads > 0)
                return;

            var waiting = _afterReload;
            // Emptied before the call, so that what an action queues during a new Reload is not
            // wiped.
            _afterReload = null;
            waiting?.Invoke();
        });
    }
}
