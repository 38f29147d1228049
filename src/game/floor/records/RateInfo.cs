/*
 * Decides whether the rating prompt may appear, from preference-backed answers: a finished flag,
 * plus one mark per theme and one per level. The marks have no fields; each call builds a Stored
 * from the id's key, so it reads the store afresh. A theme mark blocks both IsCanShowRateUsDialog
 * overloads, a level mark only the one that takes a level.
 */
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.Records;

/// <summary>Whether the player has been asked to rate the game, and how far the survey has come.</summary>
public sealed class RateInfo : Singleton<RateInfo>
{
    private readonly Stored<int> _rateUsRefuseCount = Stored.Count(Const.PrefsKey.RATE_US_REFUSE_COUNT);
    private readonly Stored<bool> _rateUsFinish = Stored.Flag(Const.PrefsKey.RATE_US_FINISH);
    private readonly Stored<int> _surveyState = Stored.Int(Const.PrefsKey.SURVEY_STATE);

    public enum SurveyState
    {
        Lock = 0,
        UnLock = 1,
        Finish = 2,
    }

    public int rateUsRefuseCount { get => _rateUsRefuseCount.Value; set => _rateUsRefuseCount.Value = value; }

    /// <summary>The player has said they love the game, and is never asked again.</summary>
    public bool rateUsFinish { get => _rateUsFinish.Value; set => _rateUsFinish.Value = value; }

    public SurveyState surveyState
    {
        // Clamped on reading, so a stored 7 comes back as Finish and -1 as Lock. The setter writes
        // the number as given.
        get => (SurveyState)Math.Clamp(_surveyState.Value, (int)SurveyState.Lock, (int)SurveyState.Finish);
        set => _surveyState.Value = (int)value;
    }

    public bool IsThemeRateUs(int themeId) => ThemeMark(themeId).Value;

    public void ThemeRateUs(int themeId) => ThemeMark(themeId).Value = true;

    public bool IsLevelRateUs(int levelId) => LevelMark(levelId).Value;

    public void LevelRateUs(int levelId) => LevelMark(levelId).Value = true;

    /// <summary>
    /// Only asks and marks nothing: it keeps answering true until the caller marks the theme or
    /// level or sets rateUsFinish.
    /// </summary>
    public bool IsCanShowRateUsDialog(int themeId, int levelId) =>
        !rateUsFinish && Const.Value.RATE_US_LEVEL_ID.Contains(levelId)
        && !IsThemeRateUs(themeId) && !IsLevelRateUs(levelId);

    /// <summary>Answering true uses up the theme's one chance.</summary>
    public bool IsCanShowRateUsDialog(int themeId)
    {
        if (rateUsFinish || !Const.Value.RATE_US_THEME_ID.Contains(themeId) || IsThemeRateUs(themeId))
            return false;

        // Marked before the answer is returned, so a second call for the same theme gives false.
        ThemeRateUs(themeId);
        return true;
    }

    private static Stored<bool> ThemeMark(int id) =>
        Stored.Flag(StringExtension.Format(Const.PrefsKey.RATE_US_THEME_REFUSE, id));

    private static Stored<bool> LevelMark(int id) =>
        Stored.Flag(StringExtension.Format(Const.PrefsKey.RATE_US_LEVEL_REFUSE, id));
}
