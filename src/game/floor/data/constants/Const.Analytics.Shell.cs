/*
 * Supplies the analytics texts for start-up, home, settings, rating and survey dialogs, together
 * with short words and patterns that are not tied to one screen. Category texts mostly carry a
 * prefix such as "scr_" or "dlg_", whereas the words in Common are bare, so the two kinds can't
 * stand in for each other: Common.HOME is "home" but HOME.SCR_HOME is "scr_home". Patterns with
 * {0} must go through string.Format before they are sent.
 */
namespace Versewheel.Floor.Data.Constants;

public static partial class Const
{
    /// <summary>The categories, actions and labels of analytics events.</summary>
    public static partial class Analytics
    {
        // Start-up, home and settings, and the words every screen shares.

        public static class Common
        {
            public const string SPLASH = "splash";
            public const string LEVEL = "level";
            public const string GAME = "game";
            public const string HOME = "home";
            /// <summary>
            /// Equal in text to DAILY_PUZZLE_HOME below, and DC_GAME is equal to DAILY_PUZZLE_GAME.
            /// Callers may use either name of a pair, so a change to one must be made to the other
            /// or one screen is reported under two names.
            /// </summary>
            public const string DC_HOME = "daily_puzzle_home";
            public const string DC_GAME = "daily_puzzle_game";
            public const string FILLWORD = "fillword";
            public const string DAILY_PUZZLE_HOME = "daily_puzzle_home";
            public const string DAILY_PUZZLE_GAME = "daily_puzzle_game";
            public const string CLICK_BTN_SETTING = "click_btn_setting";
            public const string CLICK_BTN_SHOP = "click_btn_shop";
            /// <summary>
            /// Needs two arguments, in order: 5 and 2 give "daily_puzzle_5_2". With only one,
            /// string.Format throws a FormatException because {1} has nothing to fill it.
            /// </summary>
            public const string DAILY_PUZZLE_VALUE_FORMAT = "daily_puzzle_{0}_{1}";
            public const string DOUBLE_GIFT = "doublegift";
        }

        public static class CommonValue
        {
            /// <summary>
            /// Takes one argument: 7 gives "day_7". The number isn't padded, so sorted as text
            /// "day_10" comes before "day_7"; VALUE_LEVEL behaves alike.
            /// </summary>
            public const string VALUE_DAY = "day_{0}";
            public const string VALUE_LEVEL = "lv_{0}";
        }

        public static class Loading
        {
            public const string ACT_LOADING_FINISH = "act_loading_finish";
            public const string KEY_SHOW_LEVEL_PROGRESS = "show_level_progress";
            /// <summary>
            /// This text is also the beginning of the first, real and total variants below. Match
            /// it exactly, since a search by prefix would add four different timings together.
            /// </summary>
            public const string KEY_SHOW_LOADING_TIME = "show_loading_time";
            public const string KEY_SHOW_LOADING_TIME_FIRST = "show_loading_time_first";
            public const string KEY_SHOW_LOADING_REAL_TIME = "show_loading_time_real";
            public const string KEY_SHOW_LOADING_TIME_TOTAL = "show_loading_time_total";
        }

        /// <summary>
        /// Inside Common the bare name HOME means the string "home", because a class's own member
        /// is found before one of the enclosing class. Elsewhere in Analytics it means this class.
        /// </summary>
        public static class HOME
        {
            public const string SCR_HOME = "scr_home";
            public const string KEY_SHOW_FROM = "show_from";
            public const string KEY_CLICK_BTN_PLAY = "click_btn_play";
            public const string KEY_CLICK_BTN_SETTING = "click_btn_setting";
            public const string KEY_CLICK_BTN_DAILY_PUZZLE = "click_btn_daily_puzzle";
            public const string KEY_CLICK_BTN_PROFILE = "click_btn_profile";
        }

        public static class Setting
        {
            public const string DLG_SETTING = "dlg_setting";
            public const string KEY_SHOW_FROM = "show_from";
            public const string KEY_CLICK_BTN_NOTIFICATION = "click_btn_notification";
            public const string KEY_CLICK_BTN_MUSIC = "click_btn_music";
            public const string KEY_CLICK_BTN_SOUND = "click_btn_sound";
            public const string KEY_CLICK_BTN_HOME = "click_btn_home";
            public const string KEY_CLICK_BTN_BACK = "click_btn_back";
        }

        public static class Rateus
        {
            public const string DLG_RATEUS = "dlg_rateus";
            public const string KEY_SHOW = "show";
            public const string KEY_CLICK_BTN_RATEUS = "click_btn_rateus";
            public const string KEY_CLOSE = "close";
        }

        public static class DlgEvaluation
        {
            public const string ACT_DLG_EVALUATION = "dlg_evaluation";
            public const string KEY_SHOW = "show";
            public const string KEY_CLICK_LOVEIT = "click_loveit";
            public const string KEY_CLICK_NOTREALY = "click_notrealy";
        }

        /// <summary>
        /// Two dialogs share one set of actions. "show" and "close" say nothing about which one was
        /// open, so the category must be "dlg_answer" or "dlg_answer_reward" to match.
        /// </summary>
        public static class Survey
        {
            public const string DLG_ANSWER = "dlg_answer";
            public const string DLG_ANSWER_REWARD = "dlg_answer_reward";
            public const string KEY_CLICK_BTN_ANSWER = "click_btn_answer";
            public const string KEY_CLICK_BTN_CLAIM = "click_btn_claim";
            public const string KEY_SHOW = "show";
            public const string KEY_CLOSE = "close";
        }
    }
}
