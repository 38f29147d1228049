/*
 * Maps constants to the keys under which the interface's texts are looked up. The values are keys
 * and not texts, so they go through the localization lookup before they are shown, as
 * CountdownText does with its format string. The prefixes sort them into groups such as common_,
 * dlg_, scr_ and msg_. A constant's name usually mirrors its key, but several differ, so copy the
 * value and not the name when editing the table.
 */
namespace Versewheel.Floor.Data.Constants;

public static partial class Const
{
    /// <summary>Keys of the localization table.</summary>
    public static class TextKey
    {
        /// <summary>
        /// COMMON_COLLECT at the end of the list is a key of its own, so changing the text of one
        /// leaves the other as it was.
        /// </summary>
        public const string COMMON_CLAIM = "common_claim";
        public const string COMMON_CLOSE = "common_close";
        public const string COMMON_GO = "common_go";
        public const string SCR_COMMON_COIN_MAX = "scr_common_coin_max";
        public const string SCR_GAME_PROP_MAX = "scr_game_prop_max";
        public const string SCR_GAME_EXTRA_MAX = "scr_game_extra_max";
        public const string SCR_GAME_LEVEL_NAME = "scr_game_level_name";
        public const string MSG_BONUS_INVALID = "msg_bonus_invalid";
        public const string MSG_EXTRA_INVALID = "msg_extra_invalid";
        public const string MSG_EXTRA_CLOSED = "msg_extra_closed";
        public const string DLG_LEVEL_PASS_NEXT = "dlg_level_pass_next";
        /// <summary>
        /// DLG_VERSE_NEXT_VERSE below is a different key, without "level_pass"; the two texts are
        /// translated separately.
        /// </summary>
        public const string DLG_LEVEL_PASS_NEXT_VERSE = "dlg_level_pass_next_verse";
        public const string DLG_LEVEL_PASS_REWARD = "dlg_level_pass_reward";
        public const string DLG_VERSE_PUZZLE_GUIDE_HINT = "dlg_verse_puzzle_guide_hint";
        public const string DLG_VERSE_NEXT_VERSE = "dlg_verse_next_verse";
        /// <summary>
        /// The key without a number is a third text beside HINT1 and HINT2, not a stem from which
        /// they are built.
        /// </summary>
        public const string DLG_CONNECT_GUIDE_HINT = "dlg_connect_guide_hint";
        public const string DLG_CONNECT_GUIDE_HINT1 = "dlg_connect_guide_hint1";
        public const string DLG_CONNECT_GUIDE_HINT2 = "dlg_connect_guide_hint2";
        public const string DLG_INITIAL_PROP_GUIDE_HINT = "dlg_initial_prop_guide_hint";
        public const string DLG_FINGER_UNLOCK_HINT = "dlg_finger_unlock_hint";
        public const string DLG_LEAF_UNLOCK_HINT = "dlg_leaf_unlock_hint";
        public const string DLG_SETTINGS_MUSIC = "dlg_settings_music";
        public const string DLG_SETTINGS_SOUND = "dlg_settings_sound";
        public const string DLG_SETTINGS_NOTIFICATION = "dlg_settings_notification";
        public const string DLG_SETTINGS_ON = "dlg_settings_on";
        public const string DLG_SETTINGS_OFF = "dlg_settings_off";
        public const string DLG_SETTINGS_HOME = "dlg_settings_home";
        public const string DLG_SETTINGS_BACK = "dlg_settings_back";
        public const string NOTIF_TITLE = "notif_title";
        public const string NOTIF_CONTENT = "notif_content";
        public const string DLG_SHOP_COUNTDOWN = "dlg_shop_countdown";
        public const string DLG_SHOP_WAIT = "dlg_shop_wait";
        public const string DLG_SHOP_DISC_TEXT = "dlg_shop_disc_text";
        /// <summary>
        /// The key ends in "guide_1" and not in "guide_hint1" as the constant's name suggests; the
        /// second one follows the same pattern.
        /// </summary>
        public const string DLG_LEVEL_CARD_GUIDE_HINT1 = "dlg_level_card_guide_1";
        public const string DLG_LEVEL_CARD_GUIDE_HINT2 = "dlg_level_card_guide_2";
        public const string SCR_GAME_NETWORK_ERROR_TIPS = "scr_game_network_error_tips";
        public const string SCR_LEVEL_THEME_VERSE = "scr_level_theme_verse";
        public const string DLG_LEFT_DAILY_REWARD_HINT = "dlg_left_daily_reward_hint";
        public const string COMMON_DAY_COUNT = "common_day_count";
        /// <summary>
        /// This key and the next have no group prefix, so a search by prefix misses them.
        /// </summary>
        public const string TODAY = "today";
        public const string TOMORROW = "tomorrow";
        public const string DLG_FREE_COINS_HINT = "dlg_free_coins_hint";
        public const string DLG_DAILY_REWARD_VIDEO_REWARD = "dlg_daily_reward_video_reward";
        public const string DLG_CONNECT_BUTTERFLY_GUIDE_HINT = "dlg_connect_butterfly_guide_hint";
        public const string DLG_TRANSMIT_GUIDE_TEXT = "dlg_transmit_guide_text";
        public const string DLG_VERSE_PUZZLE_ENVELOPE_LEVEL = "dlg_verse_puzzle_envelope_level";
        /// <summary>
        /// The constant drops the "common_" that its key carries, unlike its neighbours in that
        /// group.
        /// </summary>
        public const string SURE = "common_sure";
        /// <summary>
        /// This is the key of a title, while Dialog.SURVEY names the dialog itself. The two are
        /// plain strings, so the compiler accepts one in place of the other.
        /// </summary>
        public const string SURVEY = "dlg_survey_title_survey";
        /// <summary>
        /// Also a survey title, despite its general name. SRC_REWARD below is a separate key.
        /// </summary>
        public const string REWARD = "dlg_survey_title_reward";
        public const string DLG_BIBLE_COMMON_TITLE = "dlg_bible_common_title";
        public const string DLG_SPIN_TIPS = "dlg_spin_tips";
        public const string DLG_CONNECT_BEE_GUIDE_HINT = "dlg_connect_bee_guide_hint";
        public const string DLG_DAILY_CARD_ENTRY_GUIDE = "dlg_daily_card_entry_guide";
        public const string DLG_GOT_IT = "dlg_got_it";
        public const string COMMON_CONTINUE = "common_continue";
        public const string COMMON_PLAY = "common_play";
        public const string DLG_DAILY_PUZZLE_HINT = "dlg_daily_puzzle_hint";
        /// <summary>
        /// If this key is given to CountdownText, its text must take whole hours, minutes and
        /// seconds as arguments 0, 1 and 2, because SetText passes them in that order.
        /// </summary>
        public const string COMMON_COUNTDOWN_FORMAT = "common_countdown_format";
        public const string DLG_PIGGY_BANK_FULL = "dlg_piggy_bank_full";
        public const string DLG_PIGGY_BUTTON_FREE = "dlg_piggy_button_free";
        public const string DLG_PIGGY_BUTTON_BUY = "dlg_piggy_button_buy";
        public const string DLG_PIGGY_BUTTON_FILLING_UP = "dlg_piggy_button_filling_up";
        public const string SCR_LEVEL_INFO = "scr_level_info";
        public const string SCR_LEVEL_THEME_UNLOCKED = "scr_level_theme_unlocked";
        /// <summary>
        /// The prefix here is "src_" and not the "scr_" of the screen keys above. Both occur in the
        /// table of keys, and swapping the letters yields a different key.
        /// </summary>
        public const string SRC_TOURNEY_START_TIP = "src_tourney_start_tip";
        public const string SRC_TOURNEY_REWARD_TIP = "src_tourney_reward_tip";
        public const string DLG_TOURNEY_GUIDE_HINT = "dlg_tourney_guide_hint";
        public const string DLG_TOURNEY_RULE_GUIDE_HINT = "dlg_tourney_rule_guide_hint";
        public const string SRC_REWARD = "src_reward";
        public const string SRC_FINISHED = "src_finished";
        public const string COMMON_COLLECT = "common_collect";
    }
}
