/*
 * Supplies the analytics texts for the play screen, its dialogs and its guides, and chooses the
 * category for the play screen. Most of it is fixed text, but GetDameScrName reads
 * PlayScreenProbe.Current on each call, so its answer follows the screen in use at that moment and
 * should be asked for when an event is sent, not stored early. The actions in Game are the same
 * for both kinds of play, which leaves the category as the part that tells a daily puzzle from an
 * ordinary level.
 */
using Versewheel.Floor.Hooks;
namespace Versewheel.Floor.Data.Constants;

public static partial class Const
{
    public static partial class Analytics
    {
        // The play screen, its dialogs and its guides.

        public static class Game
        {
            /// <summary>
            /// GetDameScrName falls back to this text. The pattern { IsDaily: true } fails on null
            /// as well as on false, so a call made with no current play screen gives "scr_game" and
            /// throws nothing.
            /// </summary>
            public const string SCR_GAME = "scr_game";
            /// <summary>
            /// Chosen only while the current play screen has IsDaily true. DailyChallenge has a
            /// member of the same name with another text, "act_daily_challenge_game", so the class
            /// in front of the name decides which category is sent.
            /// </summary>
            public const string SCR_DAILY_PUZZLE_GAME = "scr_daily_puzzle_game";
            public const string KEY_SHOW_FROM = "show_from";
            public const string KEY_CLICK_BTN_SHOP = "click_btn_shop";
            public const string KEY_CLICK_BTN_SETTING = "click_btn_setting";
            public const string KEY_CLICK_BTN_EXTRAWORD = "click_btn_extraword";
            public const string KEY_CLICK_BTN_BIBLEWORD = "click_btn_bibleword";
            public const string KEY_CLICK_BTN_SHUFFLE = "click_btn_shuffle";
            public const string KEY_CLICK_BTN_HINT = "click_btn_hint";
            public const string KEY_CLICK_BTN_FINGER = "click_btn_finger";
            public const string KEY_CLICK_BTN_LEAF = "click_btn_leaf";
            /// <summary>
            /// Separate from "click_btn_hint", so a press and an actual use can be counted apart.
            /// Finger and leaf keep the same pair of texts.
            /// </summary>
            public const string KEY_USE_HINT = "use_hint";
            public const string KEY_USE_FINGER = "use_finger";
            public const string KEY_USE_LEAF = "use_leaf";
            public const string KEY_CLICK_BTN_DICTIONARY = "click_btn_dictionary";
            public const string KEY_CLICK_WORD_DICTIONARY = "click_word_dictionary";
            public const string KEY_CLICK_ANDROID_BACK = "click_android_back";
            public const string KEY_CLICK_BTN_BACK = "click_btn_back";
            public const string KEY_CLICK_BTN_ANSWER = "click_btn_answer";
            public const string KEY_CLICK_BTN_SPIN = "click_btn_spin";

            /// <summary>The category of the play screen in use: the daily challenge has its own.</summary>
            public static string GetDameScrName() =>
                PlayScreenProbe.Current is { IsDaily: true } ? SCR_DAILY_PUZZLE_GAME : SCR_GAME;
        }

        public static class ExtraWord
        {
            public const string DLG_EXTRAWORD = "dlg_extraword";
            public const string KEY_SHOW = "show";
            public const string KEY_CLICK_BTN_CLAIM = "click_btn_claim";
            public const string KEY_CLOSE = "close";
        }

        /// <summary>
        /// Has no plain "show": the place is built into the action, as in "show_game" or
        /// "show_levelpass". A report that filters on the exact action "show" leaves the dictionary
        /// out.
        /// </summary>
        public static class Dictionary
        {
            public const string DLG_DICTIONARY = "dlg_dictionary";
            public const string KEY_SHOW_GAME = "show_game";
            public const string KEY_SHOW_WORD = "show_word";
            public const string KEY_SHOW_LEVELPASS = "show_levelpass";
            public const string KEY_CALL_WORD = "call_word";
            public const string KEY_CLICK_PAGE = "click_page";
            public const string KEY_CLOSE = "close";
        }

        public static class Guide
        {
            public const string DLG_GUIDE = "dlg_guide";
            public const string KEY_SHOW = "show";
            public const string VALUE_WELCOME = "welcome";
            public const string VALUE_VERSECARD1 = "versecard1";
            public const string VALUE_VERSECARD2 = "versecard2";
            public const string VALUE_CONNECT1 = "connect1";
            public const string VALUE_CONNECT2 = "connect2";
            public const string VALUE_HINT = "hint";
            public const string VALUE_FILLWORD1 = "fillword1";
            /// <summary>
            /// Starts with a capital, as does "Finger" below, while the other guide values are in
            /// lower case. An exact comparison must keep the case: "extraword" doesn't equal this
            /// text.
            /// </summary>
            public const string VALUE_EXTRAWORD = "Extraword";
            public const string VALUE_FINGER = "Finger";
            public const string VALUE_LEAF = "leaf";
            public const string DAILY_QUEST = "dailyquest";
            public const string VALUE_ROURNEY = "rourney";
            public const string VALUE_ROURNEYRULES = "rourneyrules";
        }

        public static class GuideStep
        {
            public const string ACT_GUIDE = "act_guide";
            /// <summary>
            /// A pattern for string.Format with one argument: step 3 gives "pass_step_3". Passed on
            /// unformatted, it would carry the braces literally and the steps could not be told
            /// apart.
            /// </summary>
            public const string KEY_PASS_STEP = "pass_step_{0}";
        }

        public static class SpinDlg
        {
            public const string DLG_SPIN = "dlg_spin";
            public const string KEY_SHOW = "show";
            public const string KEY_CLICK_START = "click_start";
            public const string KEY_CLOSE = "close";
        }
    }
}
