using ABTest;
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Levels;

namespace Versewheel.Play.Survey;

/// <summary>Finds the survey that is open to the player, if any.</summary>
public static class SurveyUtil
{
    /// <summary>The frontier level, or the very last once all are passed.</summary>
    public static LevelBean? Frontier => LevelManager.instance.CurrentUnlockLevelBean()
        ?? LevelManager.instance.GetThemes()?.LastOrDefault()?.Envelopes.LastOrDefault()?.Levels.LastOrDefault();

    public static SurveyBean? GetSurveyBean(int levelIndex)
    {
        var json = JsonExtension.ParseObject(ABTestManager.GetString(Const.ABKey.SURVEY_CONFIG));
        var bean = new SurveyBean(
            json.GetInt("openLevel"),
            json.GetBool("isOpen"),
            json.GetString("surveyNote1"),
            json.GetString("surveyNote2"),
            json.GetString("rewardNote"),
            json.GetInt("surveyRewardGems"),
            json.GetString("surveyUrl"));
        return bean.isOpen && levelIndex + 1 >= bean.openLevel ? bean : null;
    }
}
