using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Records;
using Versewheel.Levels;

namespace Versewheel.Scenes.Map.List;

/// <summary>Decides which item the level list opens on.</summary>
internal static class LevelListStart
{
    private static LevelInfo Info => PlayerDataManager.levelInfo;

    /// <param name="theme">The list's theme.</param>
    /// <param name="count">Its items, the two fillers included.</param>
    public static int IndexIn(ThemeBean theme, int count)
    {
        int index = Info.currentThemeId == Info.currentThemeIndex || theme.id == Info.unlockThemeIndex
            ? PlaceOfPlayer(theme)
            : Info.currentThemeId < Info.currentThemeIndex ? count - 2
            : 1;
        var levels = LevelManager.instance;
        bool isAtTheVeryEnd = levels.IsAllLevelPass()
            && levels.IsLastTheme(Info.currentThemeIndex)
            && levels.IsLastLevel(
                levels.GetLevel(Info.currentThemeIndex, Info.currentEnvelopeIndex, Info.currentLevelIndex));
        return isAtTheVeryEnd ? count - 1 : index;
    }

    private static int PlaceOfPlayer(ThemeBean theme)
    {
        int firstEnvelope = theme.id == 0 ? 1 : 2;
        if (PlayerDataManager.bibleInfo.GetUncompletedWords().Count > 0)
        {
            var pending = PlayerDataManager.bibleInfo.uncompletedLevel;
            int envelopeId = LevelManager.instance.GetEnvelope(pending.Theme, pending.Envelope)?.id ?? -1;
            return firstEnvelope + InitSelectedLevel(theme, pending.Envelope, pending.Level, envelopeId);
        }

        if (PlayerDataManager.statusInfo.backToCurrentLevel && theme.id == Info.currentThemeIndex)
        {
            return firstEnvelope
                + InitSelectedLevel(theme, Info.currentEnvelopeIndex, Info.currentLevelIndex, Info.currentEnvelopeId);
        }

        return theme.id == Info.unlockThemeIndex
            ? firstEnvelope
                + InitSelectedLevel(theme, Info.unlockEnvelopeIndex, Info.unlockLevelIndex, Info.unlockEnvelopeId)
            : firstEnvelope;
    }

    // One short of the level while its envelope is not the opened one, so that the player meets the envelope first.
    private static int InitSelectedLevel(ThemeBean theme, int envelopeIndex, int levelIndex, int envelopeId) =>
        LevelManager.instance.GetLevel(theme, envelopeIndex, levelIndex) is { } level
            ? level.idInTheme + level.envelopeId + (theme.Envelopes[level.envelopeId].id == envelopeId ? 1 : 0)
            : 0;
}
