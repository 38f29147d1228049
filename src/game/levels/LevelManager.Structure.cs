/*
 * Resolves positions in the loaded catalogue and answers first-or-last questions about them. An
 * index lookup narrows from theme to envelope to level, and a miss at one step travels on as null
 * through the rest. The overloads that take a bean read only the indices InitDatas gave it and
 * look those up in the present themes, so a bean kept across a reload yields whatever now stands
 * at its position. Totals over the whole catalogue are set by Adopt, together with the themes.
 */
using Versewheel.Floor.Data.Catalogue;

namespace Versewheel.Levels;

// Lookups that depend on the catalogue alone. An index outside it gives null and a warning.
public sealed partial class LevelManager
{
    public int themeCount => _themes?.Count ?? 0;

    public int allEnvelopCount { get; private set; }

    public int allLevelCount { get; private set; }

    /// <summary>Null until the first load has finished.</summary>
    public List<ThemeBean>? GetThemes() => _themes;

    public ThemeBean? GetTheme(int index)
    {
        // An absent or empty catalogue is reported here because At stays silent on a null list.
        if (themeCount > 0)
            return At(_themes, index, nameof(GetTheme));

        Log.W(this, "theme is null or empry!");
        return null;
    }

    public ThemeBean? GetTheme(EnvelopeBean? envelope) => envelope is null ? null : GetTheme(envelope.themeId);

    public ThemeBean? GetTheme(LevelBean? level) => level is null ? null : GetTheme(level.themeId);

    public EnvelopeBean? GetEnvelope(int themeId, int index) => GetEnvelope(GetTheme(themeId), index);

    public EnvelopeBean? GetEnvelope(ThemeBean? theme, int index) => At(theme?.Envelopes, index, nameof(GetEnvelope));

    /// <summary>
    /// A level's envelopeId is the envelope's index within its theme, not the running id that the
    /// envelope itself carries.
    /// </summary>
    public EnvelopeBean? GetEnvelope(LevelBean? level) =>
        level is null ? null : GetEnvelope(level.themeId, level.envelopeId);

    /// <summary>By the envelope's index in its theme and the level's index in its envelope.</summary>
    public LevelBean? GetLevel(int themeId, int envelopeId, int index) =>
        GetLevel(GetTheme(themeId), envelopeId, index);

    public LevelBean? GetLevel(ThemeBean? theme, int envelopIndex, int index) =>
        At(GetEnvelope(theme, envelopIndex)?.Levels, index, nameof(GetLevel));

    public LevelBean? GetLevel(EnvelopeBean? envelope, int index) =>
        envelope is null ? null : GetLevel(envelope.themeId, envelope.idInTheme, index);

    public bool IsFirstTheme(int index) => index == 0;

    public bool IsFirstTheme(ThemeBean? theme) => theme?.id == 0;

    public bool IsFirstEnvelop(int index) => index == 0;

    public bool IsFirstEnvelop(EnvelopeBean? envelope) => envelope?.id == 0;

    public bool IsFirstEnvelopInTheme(int index) => index == 0;

    public bool IsFirstEnvelopInTheme(EnvelopeBean? envelope) => envelope?.idInTheme == 0;

    public bool IsFirstLevel(int index) => index == 0;

    public bool IsFirstLevel(LevelBean? level) => level?.id == 0;

    public bool IsFirstLevelInEnvelop(int index) => index == 0;

    public bool IsFirstLevelInEnvelop(LevelBean? level) => level?.idInEnvelope == 0;

    public bool IsFirstLevelInTheme(int index) => index == 0;

    public bool IsFirstLevelInTheme(LevelBean? level) => level?.idInTheme == 0;

    public bool IsLastTheme(int index) => index + 1 == themeCount;

    public bool IsLastTheme(ThemeBean? theme) => theme is not null && IsLastTheme(theme.id);

    /// <summary>
    /// Counts across themes: with themes of 3 and 4 envelopes, the last index is 6, while within
    /// the second theme it is 3.
    /// </summary>
    public bool IsLastEnvelop(int index) => index + 1 == allEnvelopCount;

    public bool IsLastEnvelop(EnvelopeBean? envelope) => envelope is not null && IsLastEnvelop(envelope.id);

    /// <summary>
    /// An unknown theme gives a null count, which equals no number, so the answer is false.
    /// </summary>
    public bool IsLastEnvelopInTheme(int themeIndex, int envelopIndexInTheme) =>
        envelopIndexInTheme + 1 == GetTheme(themeIndex)?.envelopeCount;

    public bool IsLastEnvelopInTheme(EnvelopeBean? envelope) =>
        envelope is not null && IsLastEnvelopInTheme(envelope.themeId, envelope.idInTheme);

    public bool IsLastLevel(int index) => index + 1 == allLevelCount;

    public bool IsLastLevel(LevelBean? level) => level is not null && IsLastLevel(level.id);

    public bool IsLastLevelInEnvelop(int themeIndex, int envelopIndex, int levelIndexInEnvelop) =>
        levelIndexInEnvelop + 1 == GetEnvelope(themeIndex, envelopIndex)?.levelCount;

    public bool IsLastLevelInEnvelop(LevelBean? level) =>
        level is not null && IsLastLevelInEnvelop(level.themeId, level.envelopeId, level.idInEnvelope);

    /// <summary>
    /// The index runs on through the theme's envelopes: two envelopes of 5 levels each make 9 the
    /// last.
    /// </summary>
    public bool IsLastLevelInTheme(int themeIndex, int levelIndexInTheme) =>
        levelIndexInTheme + 1 == GetTheme(themeIndex)?.levelCount;

    public bool IsLastLevelInTheme(LevelBean? level) =>
        level is not null && IsLastLevelInTheme(level.themeId, level.idInTheme);

    private T? At<T>(List<T>? items, int index, string lookup)
        where T : class
    {
        // Negative and too large indices both give null here instead of throwing; the frontier
        // lookup relies on this once every level is passed, when its theme index equals
        // themeCount.
        var item = items?.ElementAtOrDefault(index);
        // A null list means an earlier step failed or was given null, so only the step whose own
        // index misses warns.
        if (items is not null && item is null)
            Log.W(this, lookup + " index out of bound");
        return item;
    }
}
