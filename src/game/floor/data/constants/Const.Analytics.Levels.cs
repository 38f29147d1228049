/*
 * Supplies the texts that analytics events carry for the level map, the theme screen, the end of a
 * level and the figures gathered while playing. Nested classes group the texts by screen, dialog
 * or topic, so a short action such as "show" recurs and has meaning only beside the category of
 * its own class. Nothing runs here and no state is kept: callers pick constants and pass them on.
 * The compiler copies a const into the code that uses it, so after a change to a text, assemblies
 * that refer to it must be rebuilt too.
 */
namespace Versewheel.Floor.Data.Constants;

public static partial class Const
{
    public static partial class Analytics
    {
        // The level map and the passing of levels.

        public static class LevelProgress
        {
            public const string ACT_SHOW_LEVEL_PROGRESS = "show_level_progress";
        }

        /// <summary>
        /// The two piggy bank actions and click_android_back recur in DlgLevelPass with identical
        /// text. A count of "click_btn_piggybank_buy" alone therefore mixes both places; only
        /// "scr_level" against "dlg_levelpass" separates them.
        /// </summary>
        public static class Level
        {
            public const string SCR_LEVEL = "scr_level";
            public const string KEY_SHOW_FROM = "show_from";
            public const string KEY_CLICK_BTN_THEME = "click_btn_theme";
            public const string KEY_CLICK_BTN_VERSE = "click_btn_verse";
            public const string KEY_CLICK_BTN_ENVELOPE = "click_btn_envelope";
            public const string KEY_CLICK_BTN_SHOP = "click_btn_shop";
            public const string KEY_CLICK_BTN_SETTING = "click_btn_setting";
            public const string KEY_CLICK_ANDROID_BACK = "click_android_back";
            public const string KEY_CLICK_BTN_DOOR_LAST = "click_btn_door_last";
            public const string KEY_CLICK_BTN_DOOR_NEXT = "click_btn_door_next";
            /// <summary>
            /// Written "dailyquest" in one word, as in Guide.DAILY_QUEST, while
            /// Gems.KEY_REWARD_DAILY_TASK holds "reward_daily_quest". A search for "daily_quest"
            /// finds the reward but not this click.
            /// </summary>
            public const string KEY_CLICK_BTN_DAILY_QUEST = "click_btn_dailyquest";
            public const string KEY_CLICK_BTN_DAILY_REWARD = "click_btn_dailyreward";
            public const string KEY_CLICK_BTN_DOOR_VERSE = "click_btn_door_verse";
            public const string KEY_CLICK_BTN_LEVEL = "click_btn_level";
            public const string KEY_CLICK_BTN_PIGGYBANK_FREE = "click_btn_piggybank_free";
            public const string KEY_CLICK_BTN_PIGGYBANK_BUY = "click_btn_piggybank_buy";
            /// <summary>
            /// The spelling "rourney" is part of the text, and Guide and Gems use it as well.
            /// Altering it in one place would split the figures for one feature over two names.
            /// </summary>
            public const string KEY_CLICK_BTN_UNLOCKROURNEY = "click_btn_unlockrourney";
            public const string KEY_CLICK_BTN_ROURNEYOPEN = "click_btn_rourneyopen";
            public const string KEY_CLICK_BTN_ROURNEYFINISHED = "click_btn_rourneyfinished";
            public const string KEY_CLICK_BTN_ROURNEYREWARDS = "click_btn_rourneyrewards";
            public const string KEY_CLICK_BTN_DOUBLEGIFT = "click_btn_doublegift";
        }

        public static class Theme
        {
            public const string SCR_THEME = "scr_theme";
            public const string KEY_SHOW = "show";
            public const string KEY_CLOSE = "close";
        }

        public static class DlgLevelPass
        {
            public const string DLG_LEVELPASS = "dlg_levelpass";
            public const string KEY_SHOW = "show";
            public const string KEY_CLICK_BTN_NEXT = "click_btn_next";
            public const string KEY_CLICK_BTN_VERSEPUZZLE = "click_btn_versepuzzle";
            public const string KEY_CLICK_ANDROID_BACK = "click_android_back";
            public const string KEY_CLICK_BTN_TURN = "click_btn_turn";
            public const string KEY_CLICK_BTN_PIGGYBANK_FREE = "click_btn_piggybank_free";
            public const string KEY_CLICK_BTN_PIGGYBANK_BUY = "click_btn_piggybank_buy";
        }

        /// <summary>
        /// Three category texts lie close together: "act_levelpass" and "scr_levelpass" here, and
        /// "dlg_levelpass" in DlgLevelPass. They differ only in the prefix, so a filter on
        /// "levelpass" catches them all, while an exact match must name the right one.
        /// </summary>
        public static class LevelPass
        {
            public const string ACT_LEVELPASS = "act_levelpass";
            public const string SCR_LEVELPASS = "scr_levelpass";
            public const string KEY_START_LEVEL = "start_level";
            public const string KEY_PLAY_LEVEL = "play_level";
            public const string KEY_FINISH_LEVEL = "finish_level";
        }

        /// <summary>
        /// Holds categories only, with no actions of its own. Four daily texts mirror level ones:
        /// fail_word, time_count, extra_word and extra_first, as in "act_daily_fail_word" beside
        /// "act_level_fail_word". The level side also has extra_count and fail_count, which have no
        /// daily twin, so a daily name can't be made by swapping the word in every case.
        /// </summary>
        public static class DataAnalyze
        {
            public const string ACT_LEVEL_GEMS = "act_level_gems";
            public const string ACT_LEVEL_EXTRA_COUNT = "act_level_extra_count";
            public const string ACT_LEVEL_EXTRA_WORD = "act_level_extra_word";
            public const string ACT_LEVEL_EXTRA_FIRST = "act_level_extra_first";
            public const string ACT_LEVEL_TIME_COUNT = "act_level_time_count";
            public const string ACT_LEVEL_FAIL_COUNT = "act_level_fail_count";
            public const string ACT_LEVEL_FAIL_WORD = "act_level_fail_word";
            public const string ACT_FILLWORD_DRAG_WORD = "act_fillword_drag_word";
            public const string ACT_LEVEL_BUTTERFLY = "act_level_butterfly";
            public const string ACT_LEVEL_EDDY = "act_level_eddy";
            public const string ACT_LEVEL_COINBAG = "act_level_coinbag";
            public const string ACT_DAILY_FAIL_WORD = "act_daily_fail_word";
            public const string ACT_DAILY_TIME_COUNT = "act_daily_time_count";
            public const string ACT_DAILY_EXTRA_WORD = "act_daily_extra_word";
            public const string ACT_DAILY_EXTRA_FIRST = "act_daily_extra_first";
            public const string ACT_PROFILE_AVATAR = "act_profile_avatar";
        }
    }
}
