/*
 * Supplies the analytics texts for verse dialogs, verse cards and the daily challenge, including
 * its home screen and downloads. The daily challenge is spread over several categories: one for
 * the home screen, one for the progress of play and one for each download dialog, so following a
 * player through it means joining events from several classes. Play screen clicks during a daily
 * puzzle belong to Game instead.
 */
namespace Versewheel.Floor.Data.Constants;

public static partial class Const
{
    public static partial class Analytics
    {
        // Verses, cards and the daily challenge.

        public static class BibleWord
        {
            public const string DLG_BIBLEWORD = "dlg_bibleword";
            public const string KEY_SHOW = "show";
            /// <summary>
            /// DlgLevelPass has the same action text, so a total of "click_btn_turn" covers both
            /// dialogs unless the category is checked.
            /// </summary>
            public const string KEY_CLICK_BTN_TURN = "click_btn_turn";
            public const string KEY_CLOSE = "close";
        }

        public static class FillWord
        {
            public const string DLG_FILLWORD = "dlg_fillword";
            public const string KEY_SHOW = "show";
            public const string KEY_CLICK_BTN_NEXTVERSE = "click_btn_nextverse";
            public const string KEY_CLICK_ANDROID_BACK = "click_android_back";
            public const string KEY_CLICK_BTN_SHARE = "click_btn_share";
        }

        public static class Verse
        {
            public const string SCR_VERSE = "scr_verse";
            public const string KEY_SHOW = "show";
            public const string KEY_CLICK_BTN_VERSECARD = "click_btn_versecard";
            public const string KEY_CLOSE = "close";
        }

        /// <summary>
        /// The text reads "vese_fillword_read", and reports must match it letter for letter.
        /// Correcting the spelling would start a new series and cut it off from the events already
        /// gathered.
        /// </summary>
        public static class VserseRead
        {
            public const string ACT_VESE_FILLWORD_READ = "act_vese_fillword_read";
            public const string KEY_CARD_ID = "card_id";
        }

        public static class DlgBibleCard
        {
            public const string DLG_BIBLE_CARD = "dlg_bible_card";
            public const string KEY_CLICK_BTN_SHARE = "click_btn_share";
            public const string KEY_CLICK_BTN_LIKE = "click_btn_like";
        }

        public static class DailyPuzzleHome
        {
            public const string SCR_DAILY_PUZZLE_HOME = "scr_daily_puzzle_home";
            public const string KEY_SHOW = "show";
            public const string KEY_CLICK_BTN_SHOP = "click_btn_shop";
            public const string KEY_CLICK_BTN_BACK = "click_btn_back";
            public const string KEY_CLICK_BTN_COLLECTION = "click_btn_collection";
            public const string KEY_CLICK_CARD = "click_card";
            /// <summary>
            /// Play and continue are separate actions, so starts and resumptions can be counted
            /// apart; a total of entries from this screen needs both.
            /// </summary>
            public const string KEY_CLICK_BTN_PLAY = "click_btn_play";
            public const string KEY_CLICK_BTN_CONTINUE = "click_btn_continue";
        }

        public static class DailyChallenge
        {
            /// <summary>
            /// Tracks progress, while Game.SCR_DAILY_PUZZLE_GAME, with the text
            /// "scr_daily_puzzle_game", is the category for clicks on the play screen. The member
            /// names are identical, so check the class when copying a call.
            /// </summary>
            public const string SCR_DAILY_PUZZLE_GAME = "act_daily_challenge_game";
            public const string KEY_START = "start";
            public const string KEY_PLAY = "play";
            /// <summary>
            /// Also the beginning of "finish_bee" and "finish_star". A prefix match on "finish"
            /// would count all three actions, so compare the whole text.
            /// </summary>
            public const string KEY_FINISH = "finish";
            public const string KEY_FINISH_BEE = "finish_bee";
            public const string KEY_FINISH_STAR = "finish_star";
        }

        public static class DailyDownload
        {
            public const string DLG_DAILY_DOWNLOAD = "dlg_daily_download";
            public const string KEY_SHOW = "show";
            public const string KEY_CLICK_BTN_LATER = "click_btn_later";
            public const string KEY_CLICK_BTN_DOWNLOAD = "click_btn_download";
        }

        /// <summary>
        /// The download action has the same text as in DailyDownload. Only the category shows
        /// whether it was a first attempt or a retry from the failure dialog.
        /// </summary>
        public static class DailyDownloadFail
        {
            public const string DLG_DAILY_DOWNLOAD_FAIL = "dlg_daily_download_fail";
            public const string KEY_SHOW = "show";
            public const string KEY_CLICK_BTN_SKIP = "click_btn_skip";
            public const string KEY_CLICK_BTN_DOWNLOAD = "click_btn_download";
        }
    }
}
