using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Hooks;

namespace Versewheel.Floor.Records;

/// <summary>
/// The player's position: the stored frontier ("unlock"), and the level chosen in this launch ("current").
/// </summary>
public sealed class LevelInfo : Singleton<LevelInfo>
{
    private const int FollowsFrontier = -1;

    private readonly Stored<int> _theme = Stored.Count(Const.PrefsKey.UNLOCK_THEME_INDEX);
    private readonly Stored<int> _envelope = Stored.Count(Const.PrefsKey.UNLOCK_ENVELOPE_INDEX);
    private readonly Stored<int> _level = Stored.Count(Const.PrefsKey.UNLOCK_LEVEL_INDEX);
    private readonly Stored<int> _opened = Stored.Count(Const.PrefsKey.UNLOCK_ENVELOPE_ID, -1, least: -1);
    private readonly Stored<int> _drags = Stored.Count(Const.PrefsKey.LEVEL_DRAG_COUNT);
    private readonly Stored<int> _spins = Stored.Count(Const.PrefsKey.SPIN_COUNT, 2);
    private readonly Stored<int> _fails = Stored.Count(Const.PrefsKey.FAIL_CONNECT_COUNT);
    private readonly Stored<int> _propsUsed = Stored.Count(Const.PrefsKey.PROP_USED_COUNT);
    private readonly Stored<string> _funny = Stored.Text("funny_info");
    private readonly Stored<string> _funnyDaily = Stored.Text("funny_info_dc");

    /// <summary>Equals the theme count once every level is passed.</summary>
    public int unlockThemeIndex { get => _theme.Value; set => _theme.Value = value; }

    public int unlockEnvelopeIndex { get => _envelope.Value; set => _envelope.Value = value; }

    public int unlockLevelIndex { get => _level.Value; set => _level.Value = value; }

    /// <summary>The global id of the newest envelope that the player has opened; -1 for none.</summary>
    public int unlockEnvelopeId { get => _opened.Value; set => _opened.Value = value; }

    /// <summary>Verse words dragged to the wrong place.</summary>
    public int currentLevelDragCount { get => _drags.Value; set => _drags.Value = value; }

    /// <summary>Lucky-wheel spins left at the frontier level.</summary>
    public int spinCount { get => _spins.Value; set => _spins.Value = value; }

    /// <summary>Wrong words at the frontier level.</summary>
    public int failCount { get => _fails.Value; set => _fails.Value = value; }

    /// <summary>Hint items used at the frontier level.</summary>
    public int propUsedCount { get => _propsUsed.Value; set => _propsUsed.Value = value; }

    /// <summary>The saved state of the main level's special cell.</summary>
    public string funnyInfo { get => _funny.Value; set => _funny.Value = value; }

    /// <summary>The saved state of the daily level's special cell.</summary>
    public string funnyInfoDc { get => _funnyDaily.Value; set => _funnyDaily.Value = value; }

    public int currentThemeIndex { get => Settle(ref field, unlockThemeIndex); set; } = FollowsFrontier;

    public int currentEnvelopeIndex { get => Settle(ref field, unlockEnvelopeIndex); set; } = FollowsFrontier;

    public int currentLevelIndex { get => Settle(ref field, unlockLevelIndex); set; } = FollowsFrontier;

    /// <summary>The theme that the level map shows.</summary>
    public int currentThemeId { get; set; }

    /// <summary>The global id of the current level's envelope. Setting it marks that envelope as opened.</summary>
    public int currentEnvelopeId
    {
        get;
        set
        {
            field = value;
            if (value > unlockEnvelopeId)
                unlockEnvelopeId = value;
        }
    }

    public string analyCurrentThemeId => $"{currentThemeId + 1}";

    public string analyUnlockThemeId => $"{unlockThemeIndex + 1}";

    public override void OnSingletonInit()
    {
        base.OnSingletonInit();
        currentThemeId = currentThemeIndex;
        currentEnvelopeId = unlockEnvelopeId;
    }

    /// <summary>The suffix of the daily board's saved grid.</summary>
    public const string DAILY_BOARD = "dc";

    /// <summary>
    /// The key of a half-played board: no suffix for main levels, <see cref="DAILY_BOARD"/> for the daily one.
    /// </summary>
    public string GetLevelBoxProgressInfo(string? suffix) => Const.PrefsKey.LEVEL_BOX_PROGRESS + suffix;

    /// <summary>Stores a board's rows; null clears the save.</summary>
    public void SaveLevelBoxProgress(string? suffix, IEnumerable<char[]>? data) =>
        PrefStoreUtil.SetStrings(GetLevelBoxProgressInfo(suffix), data?.Select(row => new string(row)));

    public List<char[]> GetLevelBoxProgress(string? suffix) => PrefStoreUtil.GetChars(GetLevelBoxProgressInfo(suffix));

    /// <summary>Moves the current position to the frontier, or to the very last level when all are passed.</summary>
    public void RestoreLevelInfo()
    {
        var levels = FloorHooks.LevelCatalogue.Get();
        if (levels.IsAllLevelPass() && levels.GetThemes() is [.., { Envelopes: [.., var last] }])
            MoveTo(last.themeId, last.idInTheme, last.levelCount - 1, last.id);
        else
            MoveTo(unlockThemeIndex, unlockEnvelopeIndex, unlockLevelIndex, unlockEnvelopeId);
    }

    /// <summary>Makes a level the current one, which also marks its envelope as opened.</summary>
    public void Choose(LevelBean? level)
    {
        if (level is not null && FloorHooks.LevelCatalogue.Get().GetEnvelope(level) is { } envelope)
            MoveTo(level.themeId, level.envelopeId, level.idInEnvelope, envelope.id);
    }

    /// <summary>The theme for the map to open on: that of a pending verse puzzle, or else the current one.</summary>
    public int GetThemeId()
    {
        var verses = PlayerDataManager.bibleInfo;
        int pending = verses.uncompletedLevel.Theme;
        return verses.GetUncompletedWords().Count > 0 && pending >= 0 ? pending : currentThemeId;
    }

    private static int Settle(ref int current, int frontier) =>
        current == FollowsFrontier ? current = frontier : current;

    private void MoveTo(int theme, int envelope, int level, int envelopeId)
    {
        currentThemeIndex = theme;
        currentEnvelopeIndex = envelope;
        currentLevelIndex = level;
        currentThemeId = theme;
        currentEnvelopeId = envelopeId;
    }
}
