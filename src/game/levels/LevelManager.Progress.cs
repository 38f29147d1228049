using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;

namespace Versewheel.Levels;

// What depends on the player's position. The frontier is the newest unlocked level, which is not yet passed.
public sealed partial class LevelManager
{
    /// <summary>Stands in for the current level while the daily challenge is played.</summary>
    public LevelBean? dcLevelBean { get; set; }

    private static LevelInfo Info => PlayerDataManager.levelInfo;

    public LevelBean? CurrentLevelBean() =>
        dcLevelBean ?? GetLevel(Info.currentThemeIndex, Info.currentEnvelopeIndex, Info.currentLevelIndex);

    /// <summary>The frontier level; null once every level is passed.</summary>
    public LevelBean? CurrentUnlockLevelBean() =>
        GetLevel(Info.unlockThemeIndex, Info.unlockEnvelopeIndex, Info.unlockLevelIndex);

    public bool IsAllLevelPass() => Info.unlockThemeIndex >= themeCount;

    /// <summary>
    /// Moves the current position past <paramref name="levelBean"/>, and the frontier too if it was there.
    /// </summary>
    public void LevelPass(LevelBean levelBean)
    {
        if (GetTheme(levelBean) is not { } theme || GetEnvelope(levelBean) is not { } envelope)
            return;

        if (++Info.currentLevelIndex == envelope.levelCount)
        {
            Info.currentLevelIndex = 0;
            if (++Info.currentEnvelopeIndex == theme.envelopeCount)
            {
                Info.currentEnvelopeIndex = 0;
                Info.currentThemeIndex++;
            }
        }

        if (!IsLatestLevel(levelBean))
            return;

        Info.unlockThemeIndex = Info.currentThemeIndex;
        Info.unlockEnvelopeIndex = Info.currentEnvelopeIndex;
        Info.unlockLevelIndex = Info.currentLevelIndex;

        // Pending rather than the wallet's expected coins, which any credit clears: a coin that the last word won lands
        // while the pass dialog still shows them.
        if (IsLastLevelInEnvelop(levelBean))
            PendingCoins.Promise(Const.Value.LEVEL_PASS_REWARD);
    }

    /// <summary>
    /// The passed envelopes of one theme, or of all for -1, newest first. Null when there is nothing to search.
    /// </summary>
    public List<EnvelopeBean>? GetUnlockEnvelopes(int themeId)
    {
        var envelopes = themeId == -1
            ? _themes?.SelectMany(theme => theme.Envelopes)
            : GetTheme(themeId) is { envelopeCount: > 0 } only ? only.Envelopes : null;
        return envelopes?.TakeWhile(envelope => GetEnvelopStatus(envelope) == LevelStatus.Unlock).Reverse().ToList();
    }

    public LevelStatus GetThemeStatus(int themeIndex) => Within(LevelStatus.Current, themeIndex, Info.unlockThemeIndex);

    public LevelStatus GetThemeStatus(ThemeBean? theme) => theme is null ? LevelStatus.Lock : GetThemeStatus(theme.id);

    public LevelStatus GetEnvelopStatus(int themeIndex, int envelopIndex) =>
        Within(GetThemeStatus(themeIndex), envelopIndex, Info.unlockEnvelopeIndex);

    public LevelStatus GetEnvelopStatus(EnvelopeBean? envelope) =>
        envelope is null ? LevelStatus.Lock : GetEnvelopStatus(envelope.themeId, envelope.idInTheme);

    public LevelStatus GetLevelStatus(int themeIndex, int envelopIndex, int levelIndex) =>
        Within(GetEnvelopStatus(themeIndex, envelopIndex), levelIndex, Info.unlockLevelIndex);

    public LevelStatus GetLevelStatus(LevelBean? level) =>
        level is null ? LevelStatus.Lock : GetLevelStatus(level.themeId, level.envelopeId, level.idInEnvelope);

    /// <summary>
    /// The status of the deepest thing named: -1 leaves out the level, or the level and the envelope.
    /// </summary>
    public LevelStatus GetStatus(int themeIndex, int envelopIndex = -1, int levelIndex = -1) =>
        levelIndex != -1 ? GetLevelStatus(themeIndex, envelopIndex, levelIndex)
        : envelopIndex != -1 ? GetEnvelopStatus(themeIndex, envelopIndex)
        : GetThemeStatus(themeIndex);

    public bool IsLatestTheme(int themeIndex) => GetThemeStatus(themeIndex) == LevelStatus.Current;

    public bool IsLatestTheme(ThemeBean? theme) => GetThemeStatus(theme) == LevelStatus.Current;

    public bool IsLatestEnvelop(int themeIndex, int envelopIndex) =>
        GetEnvelopStatus(themeIndex, envelopIndex) == LevelStatus.Current;

    public bool IsLatestEnvelop(EnvelopeBean? envelope) => GetEnvelopStatus(envelope) == LevelStatus.Current;

    public bool IsLatestLevel(int themeIndex, int envelopIndex, int levelIndex) =>
        GetLevelStatus(themeIndex, envelopIndex, levelIndex) == LevelStatus.Current;

    public bool IsLatestLevel(LevelBean? level) => GetLevelStatus(level) == LevelStatus.Current;

    public bool IsLatest(int themeIndex, int envelopIndex = -1, int levelIndex = -1) =>
        GetStatus(themeIndex, envelopIndex, levelIndex) == LevelStatus.Current;

    private static LevelStatus Within(LevelStatus parent, int index, int frontier) =>
        parent != LevelStatus.Current ? parent
        : index < frontier ? LevelStatus.Unlock
        : index > frontier ? LevelStatus.Lock
        : LevelStatus.Current;

    // A damaged save, or one made under another plan, can point between the levels, where nothing could be played.
    private void KeepFrontierInCatalogue()
    {
        if (!IsAllLevelPass() && CurrentUnlockLevelBean() is null)
            MoveFrontierToNearestLevel();

        // Every envelope before the frontier's was opened, and the frontier's too once one of its levels is passed;
        // a frontier in an envelope that reads as sealed could never be played.
        if (CurrentUnlockLevelBean() is { } frontier && GetEnvelope(frontier) is { } envelope)
            Info.unlockEnvelopeId = Math.Max(Info.unlockEnvelopeId, envelope.id - (frontier.idInEnvelope == 0 ? 1 : 0));
    }

    private void MoveFrontierToNearestLevel()
    {
        var nearest = GetTheme(Info.unlockThemeIndex)?.Envelopes
            .Where(envelope => envelope.idInTheme <= Info.unlockEnvelopeIndex)
            .SelectMany(envelope => envelope.Levels)
            .LastOrDefault();
        if (nearest is null)
            return;

        Info.unlockEnvelopeIndex = nearest.envelopeId;
        Info.unlockLevelIndex = nearest.idInEnvelope;
        Info.RestoreLevelInfo();
    }
}
