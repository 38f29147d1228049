/*
 * Holds the analytics strings for daily rewards, quests, the tourney, the profile and badges, one
 * nested class to each list, dialog, screen or activity. Most are used as they stand, but those
 * with {0} are patterns that need a number or name put in before use. Common texts such as "show"
 * and "close" are repeated in the classes that need them, so a change in one class leaves the
 * others alone.
 */
namespace Versewheel.Floor.Data.Constants;

public static partial class Const
{
    public static partial class Analytics
    {
        // Daily rewards, quests, the tourney and the profile.

        public static class DailyReward
        {
            public const string DLG_DAILY_REWARD_LIST = "dlg_daily_reward_list";
            public const string KEY_SHOW_AUTO = "show_auto";
            public const string KEY_SHOW_CLICK = "show_click";
            public const string KEY_CLOSE = "close";
            /// <summary>
            /// A pattern for string.Format: 3 gives "day_3". Used unformatted, it would keep its
            /// braces.
            /// </summary>
            public const string VALUE_DAY = "day_{0}";
        }

        /// <summary>
        /// Here the video and close buttons each have a show key and a click key, so clicks can be
        /// set against showings; the list above has a single close key.
        /// </summary>
        public static class DailyRewardClaim
        {
            public const string DLG_DAILY_REWARD_CLAIM = "dlg_daily_reward_claim";
            public const string KEY_SHOW = "show";
            public const string KEY_SHOW_BTN_VIDEO = "show_btn_video";
            public const string KEY_CLICK_BTN_VIDEO = "click_btn_video";
            public const string KEY_SHOW_BTN_CLOSE = "show_btn_close";
            public const string KEY_CLICK_BTN_CLOSE = "click_btn_close";
            public const string VALUE_DAY = "day_{0}";
        }

        /// <summary>
        /// The class name says task while the event text says quest; the same holds for
        /// DailyTaskClaim.
        /// </summary>
        public static class DailyTask
        {
            public const string DLG_DAILY_QUEST_LIST = "dlg_daily_quest_list";
            public const string KEY_SHOW_FROM = "show_from";
            public const string KEY_CLICK_GO = "click_go";
            public const string KEY_CLICK_CLAIM = "click_claim";
            public const string KEY_CLOSE = "close";
        }

        /// <summary>
        /// Covers more than the claim: a quest's start and finish have keys too, and receiving is
        /// split into by click and automatic.
        /// </summary>
        public static class DailyTaskClaim
        {
            public const string ACT_DAILY_QUEST = "act_daily_quest";
            public const string KEY_START_QUEST = "start_quest";
            public const string KEY_FINISH_QUEST = "finish_quest";
            public const string KEY_RECEIVE_CLICK = "receive_click";
            public const string KEY_RECEIVE_AUTO = "receive_auto";
        }

        /// <summary>
        /// Mixes two kinds of name: those that start with "act_" and two for reward dialogs that
        /// start with "dlg_". The keys below them are shared texts that do not say which one they
        /// belong to.
        /// </summary>
        public static class ACTROURNEY
        {
            public const string ACT_ROURNEY_COUNT = "act_rourney_count";
            public const string ACT_ROURNEY_ALLCOUNT = "act_rourney_allcount";
            public const string ACT_ROURNEY_LEVELPASS = "act_rourney_levelpass";
            public const string ACT_ROURNEY_GEMS = "act_rourney_gems";
            public const string ACT_ROURNEY_GOODS = "act_rourney_goods";
            public const string DLG_ROURNEY_REWARD = "dlg_rourney_reward";
            public const string DLG_LASTROURNEY_REWARD = "dlg_lastrourney_reward";
            public const string KEY_SHOW = "show";
            public const string KEY_CLICK_BTN_COLLCET = "click_btn_collcet";
            public const string KEY_CLOSE = "close";
            /// <summary>
            /// Rank 1 gives "rank_1". SCRROURNEY.VALUE_RANK_NUMBER has the same pattern under
            /// another name, so change both if they are to stay alike.
            /// </summary>
            public const string RANK_NUMBER = "rank_{0}";
        }

        /// <summary>
        /// Play now, continue and retry have keys of their own, so the three ways on from this
        /// screen can be counted apart.
        /// </summary>
        public static class SCRROURNEY
        {
            public const string SCR_ROURNEY = "scr_rourney";
            public const string KEY_SHOW = "show";
            public const string KEY_CLICK_BTN_PLAYNOW = "click_btn_playnow";
            public const string KEY_CLICK_BTN_RULES = "click_btn_rules";
            public const string KEY_CLICK_BTN_CONTINUE = "click_btn_continue";
            public const string KEY_CLICK_BTN_RETRY = "click_btn_retry";
            public const string KEY_CLOSE = "close";
            public const string VALUE_DAY = "day_{0}";
            public const string VALUE_RANK_NUMBER = "rank_{0}";
        }

        public static class SCRPROFILE
        {
            public const string SCR_PROFILE = "scr_profile";
            public const string KEY_CLICK_BTN_EDIT = "click_btn_edit";
            public const string KEY_CLICK_PROFILE = "click_profile";
            public const string KEY_CLICK_USER_NAME = "click_user_name";
            /// <summary>
            /// Not the same as KEY_CLICK_BADGE below: "click_btn_badge" and "click_badge" are two
            /// texts, and the Bible card has such a pair too.
            /// </summary>
            public const string KEY_CLICK_BTN_BADGE = "click_btn_badge";
            public const string KEY_CLICK_BTN_BIBLE_CARD = "click_btn_bible_card";
            public const string KEY_CLICK_BADGE = "click_badge";
            public const string KEY_CLICK_BIBLE_CARD = "click_bible_card";
            public const string KEY_CLICK_LIKE = "click_like";
            public const string KEY_CLICK_SHARE = "click_share";
            public const string VALUE_DAY = "day_{0}";
            public const string VALUE_BADGE = "badge_{0}";
        }

        /// <summary>
        /// Sharing is "click_btn_share" here but "click_share" on the profile, so the key alone
        /// tells the two apart. The badge pattern is the same in both.
        /// </summary>
        public static class DLGBADGE
        {
            public const string DLG_BADGE = "dlg_badge";
            public const string KEY_CLICK_BTN_SHARE = "click_btn_share";
            public const string VALUE_BADGE = "badge_{0}";
        }
    }
}
