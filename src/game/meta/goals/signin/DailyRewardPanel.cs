/*
 * Works out which day of the week-long cycle the player is on and gives each box its state. The
 * first OnEnabled runs InitData, which sets the day fields and then calls InitView for each box.
 * Later showings skip that and just log the visit, so the boxes keep the state of the first one.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Rewards;
using Versewheel.Floor.Services.Analytics;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics.DailyReward;

namespace Versewheel.Meta.Goals.SignIn;

/// <summary>
/// The side menu's week of gift boxes. It is built when first shown, and opens today's box if it is due.
/// </summary>
public sealed partial class DailyRewardPanel : Component
{
    public const int Days = 7;

    private bool _isBuilt;

    public int currentIndex { get; private set; }

    public int dayCount { get; private set; }

    public bool shouldOpen { get; private set; }

    private string DayLabel => Words.VALUE_DAY.Format(dayCount);

    public void InitData()
    {
        var signIn = PlayerDataManager.signInInfo;
        dayCount = signIn.signInDays + 1;
        // Zero-based day to show: the last one signed, or the next if a sign-in is due. With 9
        // days signed and one due, a = 9, so currentIndex is 2 and the labels run from 8 to 14.
        // With 0 signed and none due, a = -1 and no box is current.
        int a = signIn.signInDays - 1;
        if (signIn.shouldSignin)
        {
            // The reward dialog gives the input back once it has opened.
            shouldOpen = true;
            EventSystemManager.instance.EventDisable();
            a = signIn.signInDays;
        }

        currentIndex = a % Days;
        for (int index = 0; index < Days; index++)
        {
            string label = Localization.Text(Const.TextKey.COMMON_DAY_COUNT, a - (a % Days) + index + 1);
            var item = dailyRewardItems[index];
            item.Node.Name = $"{index}";
            InitView(item, index, label);
        }
    }

    public void InitView(DailyRewardItem item, int index, string label)
    {
        var rewards = RewardBeanDataMngr.instance.GetDetailData(index);
        item.Highlight(index == currentIndex);
        // shouldOpen must be settled before this runs: it decides whether the current box is
        // opened now or shown as already opened, and whether the next box jumps.
        if (index < currentIndex || (index == currentIndex && !shouldOpen))
            item.Init(label, rewards, currentIndex);
        else if (index == currentIndex)
            item.Open(label, rewards, index);
        else
            item.Init(label, index, currentIndex, jump: index == currentIndex + 1 && !shouldOpen);
    }

    protected override void OnEnabled()
    {
        if (!_isBuilt)
        {
            _isBuilt = true;
            InitData();
        }

        var status = PlayerDataManager.statusInfo;
        AnalyticsUtil.LogEvent(
            Words.DLG_DAILY_REWARD_LIST,
            status.dailyRewardPanelOpenAuto ? Words.KEY_SHOW_AUTO : Words.KEY_SHOW_CLICK,
            DayLabel);
        // Cleared after logging, so the next showing counts as a click unless the flag is set
        // again.
        status.dailyRewardPanelOpenAuto = false;
    }

    protected override void OnDisabled() =>
        AnalyticsUtil.LogEvent(Words.DLG_DAILY_REWARD_LIST, Words.KEY_CLOSE, DayLabel);
}
