/*
 * Switches between the profile's tabs. A caller sets items and contentPanels, then calls Init;
 * only after that does SetCurrentItem, directly or through OnItemClick, log the choice and turn
 * one tab and its panel on and the rest off.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;

namespace Versewheel.Floor.UI.Widgets;

/// <summary>The profile's tab strip: shows the content panel of the selected tab and hides the others.</summary>
public sealed class TabLayout : Component
{
    /// <summary>
    /// -1 matches no tab, so a first SetCurrentItem(0) gets past the equality check.
    /// </summary>
    private int selectIndex_ = -1;
    private bool initFinished_;

    public TabItem[] items { get; set; } = [];

    public Node[] contentPanels { get; set; } = [];

    public void Init()
    {
        initFinished_ = items.Length > 0 && contentPanels.Length > 0;
        if (!initFinished_)
            EngineConsole.Write(ConsoleLevel.Info, "You should set tabLayout items and contents!");
    }

    public void SetCurrentItem(int index)
    {
        if (!initFinished_ || index == selectIndex_)
            return;

        // Logged for calls from code as well as for taps, and before the index is clamped.
        AnalyticsUtil.LogEvent(
            Const.Analytics.SCRPROFILE.SCR_PROFILE,
            index == 0
                ? Const.Analytics.SCRPROFILE.KEY_CLICK_BTN_BADGE
                : Const.Analytics.SCRPROFILE.KEY_CLICK_BTN_BIBLE_CARD,
            Const.Analytics.SCRPROFILE.VALUE_DAY.Format(PlayerDataManager.signInInfo.signInDays),
            -1);
        // With two tabs, an index of 5 selects 1.
        selectIndex_ = Math.Clamp(index, 0, items.Length - 1);
        // Panels pair with tabs by index, so contentPanels needs at least as many entries as
        // items.
        for (int i = 0; i < items.Length; i++)
        {
            contentPanels[i].Active = i == selectIndex_;
            items[i].SetItemSelected(i == selectIndex_);
        }
    }

    public void OnItemClick(int index) => SetCurrentItem(index);
}
