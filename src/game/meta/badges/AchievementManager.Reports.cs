/*
 * Turns events and direct calls from the game into progress of badges. Report passes a kind to
 * OnProgress, which moves each unfinished badge of that kind. Kinds with a daily quota go through
 * CountToday instead: it raises their counters, and a counter that meets its quota comes back
 * through OnLimitEvent to move the badges by a day.
 */
using Pendix2.Config;
using Versewheel.Floor.Records;
using Versewheel.Meta.Goals;
using Versewheel.Meta.Goals.SignIn;
using Versewheel.Play.Board;
using Versewheel.Verses.Cards;
using EType = Versewheel.Meta.Badges.AchievementEvent.EType;

namespace Versewheel.Meta.Badges;

// What the rest of the game reports, by event or by call.
public sealed partial class AchievementManager
{
    public override void OnSingletonInit()
    {
        // enableAchieve is fixed at construction, so the same test in OnSingletonDestroy removes
        // exactly what was registered here.
        if (!enableAchieve)
            return;
        var events = EventManager.instance;
        events.RegistEvent<AnswerEvent>(OnWordEvent);
        events.RegistEvent<BibleWordEvent>(OnBibleWordEvent);
        events.RegistEvent<DailyTaskCompleteEvent>(OnDailyQuestEvent);
        events.RegistEvent<DailyRewardEvent>(OnDailyRewardEvent);
        events.RegistEvent<CardCollectEvent>(OnDailyCardEvent);
    }

    public override void OnSingletonDestroy()
    {
        if (!enableAchieve)
            return;
        var events = EventManager.instance;
        events.UnRegistEvent<AnswerEvent>(OnWordEvent);
        events.UnRegistEvent<BibleWordEvent>(OnBibleWordEvent);
        events.UnRegistEvent<DailyTaskCompleteEvent>(OnDailyQuestEvent);
        events.UnRegistEvent<DailyRewardEvent>(OnDailyRewardEvent);
        events.UnRegistEvent<CardCollectEvent>(OnDailyCardEvent);
    }

    public void OnWordEvent(AnswerEvent answer)
    {
        if (answer.answerType == AnswerEvent.AnswerType.AnswerFinished)
            Report(EType.Word);
    }

    public void OnBibleWordEvent(BibleWordEvent word)
    {
        // One word counts twice: towards the daily quota of one kind and directly towards the
        // total of another.
        CountToday(EType.BibleWordInTime);
        Report(EType.BibleWord);
    }

    public void OnDailyRewardEvent(DailyRewardEvent reward) => Report(EType.ContinuousLogin, reward.clean);

    public void OnDailyQuestEvent(DailyTaskCompleteEvent quest) => Report(EType.DailyQuest);

    public void OnDailyCardEvent(CardCollectEvent card) => Report(EType.DailyCard);

    public void OnCardEvent() => Report(EType.BibleCard);

    public void OnThemeEvent() => Report(EType.BibleTheme);

    public void OnRankEvent() => Report(EType.FirstInLimitActivity);

    public void OnComboEvent(bool clean) => Report(EType.Outstanding, clean);

    public void OnPerfectLevelPassEvent() => Report(EType.ClearLevelPerfect);

    public void OnShareCard() => CountToday(EType.ShareCardInTime);

    /// <summary>
    /// Called when a counter's running days are set, and on loading for a streak that was broken.
    /// It goes by type, so it moves the other unfinished badges of that type too.
    /// </summary>
    public void OnLimitEvent(AchievementBean bean, bool clean) => OnProgress(bean.Type, clean);

    private void Report(EType type, bool clean = false) => OnProgress((uint)type, clean);

    private void CountToday(EType type)
    {
        // The setter does the work: with a limit of 3, the third count of a day that awaits credit
        // credits it and starts again from 0. Rows without a limit have no counter.
        foreach (var counter in _counters.Where(counter => AchievementEvent.GetType(counter.Bean) == type))
            counter.TodayCount = Stored.Sum(counter.TodayCount, 1);
    }
}
