namespace Versewheel.Play.Survey;

/// <summary>A survey as the A/B configuration describes it.</summary>
public sealed record SurveyBean(
    int openLevel,
    bool isOpen,
    string surveyNote1,
    string surveyNote2,
    string rewardNote,
    int surveyRewardGems,
    string surveyUrl);
