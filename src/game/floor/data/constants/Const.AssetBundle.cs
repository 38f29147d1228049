/*
 * Supplies the paths of asset bundles and the names of assets inside them. Loading content takes
 * one of each: Path tells which bundle to open and Name which asset to take from it, and members
 * with the same name in both classes form a pair. Some entries are only beginnings or patterns
 * that the caller must complete. The texts have to match the built content exactly, so renaming an
 * asset means changing its constant too.
 */
namespace Versewheel.Floor.Data.Constants;

public static partial class Const
{
    /// <summary>Where content is found.</summary>
    public static class AssetBundle
    {
        /// <summary>Bundle paths.</summary>
        public static class Path
        {
            /// <summary>
            /// Pairs with Name.LEVEL_CONFIG: bundle "config/level", asset "level_config". The words
            /// are reversed between the two, so one text can't be used for the other.
            /// </summary>
            public const string LEVEL_CONFIG = "config/level";
            public const string MOLD_COMMON = "mold/common";
            public const string SPRITE_COMMON = "sprite/ab_common";
            public const string THEME_COMMON = "themebg/common";
            public const string PORTAL_ICON_NAME = "sprite/portalicon";
            /// <summary>
            /// Ends in a slash and is only the start of a path. The caller adds the last part:
            /// "sprite/cards/" and "x" give "sprite/cards/x".
            /// </summary>
            public const string ENVELOPE_CARD_NAME = "sprite/cards/";
            public const string SPRITE_SHOP = "dialog/sprite/shop";
            public const string SPRITE_BADGES = "sprite/badges";
            public const string SPRITE_AVATAR = "sprite/avatar";
            public const string AUDIO_MUSIC = "audio/music";
            public const string AUDIO_SOUND = "audio/sound";
            /// <summary>
            /// Pairs with Name.IAP_CONFIG, whose text is just "iap". It lies under "data/config",
            /// not under "config" as the level settings do.
            /// </summary>
            public const string IAP_CONFIG = "data/config/iap";
        }

        /// <summary>Assets inside bundles. A name that ends in "_" takes a number.</summary>
        public static class Name
        {
            public const string IAP_CONFIG = "iap";
            public const string LEVEL_CONFIG = "level_config";
            /// <summary>
            /// The A and B names are separate assets beside "level_config". The class doesn't
            /// choose between them, so the caller decides which of the three to ask for.
            /// </summary>
            public const string LEVEL_CONFIG_A = "level_config_a";
            public const string LEVEL_CONFIG_B = "level_config_b";
            public const string SPRITE_COMMON = "spriteCommon";
            public const string SPRITE_SHOP = "ShopDialog";
            public const string SPRITE_BADGES = "spriteBadges";
            public const string SPRITE_AVATAR = "spriteAvatar";
            public const string TOP_PANEL = "TopPanel";
            public const string PORTAL_ICON_NAME = "portalIcon";
            public const string MUSIC_MUSIC_HOME = "music_home";
            /// <summary>
            /// Number 3 gives "music_theme_3". Used without a number it names no theme, unlike
            /// "music_home" above, which is complete.
            /// </summary>
            public const string MUSIC_MUSIC_THEME = "music_theme_";
            public const string SOUND_CLICK_PLAY = "click_play";
            public const string SOUND_SHOW_PANEL = "show_panel";
            public const string SOUND_CLOSE_PANEL = "close_panel";
            public const string SOUND_SHOW_CARD = "show_card";
            public const string SOUND_SLIDE_CARD = "slide_card";
            /// <summary>
            /// Completed in the same way: 2 gives "click_letter_2". The number must stay within the
            /// clips that exist, because nothing here limits it.
            /// </summary>
            public const string SOUND_CLICK_LETTER = "click_letter_";
            /// <summary>
            /// Begins with "bonus_", while the other combo sounds begin with "combo_". A name built
            /// from "combo_" and the praise word would miss this clip, so use the constant.
            /// </summary>
            public const string SOUND_COMBO_WELL_DONE = "bonus_welldone";
            public const string SOUND_COMBO_COOL = "combo_cool";
            public const string SOUND_COMBO_GREAT = "combo_great";
            public const string SOUND_COMBO_AMAZING = "combo_amazing";
            public const string SOUND_COMBO_UNBELIEVABLE = "combo_unbelievable";
            public const string SOUND_COMBO_OUTSTANDING = "combo_outstanding";
            public const string SOUND_USE_SHUFFLE = "use_shuffle";
            /// <summary>
            /// The same text as the analytics action Game.KEY_USE_HINT, but this one names a sound.
            /// Keep them separate: a renamed clip must not change the event, nor the other way
            /// round.
            /// </summary>
            public const string SOUND_USE_HINT = "use_hint";
            public const string SOUND_USE_FINGER_START = "use_finger_start";
            public const string SOUND_USE_FINGER_SUCCESS = "use_finger_success";
            public const string SOUND_CLICK_LEAF = "click_leaf";
            public const string SOUND_CONNECT_FAIL = "connect_fail";
            public const string SOUND_CONNECT_SUCCESS = "connect_success";
            public const string SOUND_CONNECT_EXTRA = "connect_extra";
            public const string SOUND_CONNECT_REPEAT = "connect_repeat";
            public const string SOUND_LEVELPASS_SUCCESS = "levelpass_success";
            public const string SOUND_LEVELPASS_FIRE = "levelpass_fire";
            public const string SOUND_FILL_WORD = "fill_word";
            public const string SOUND_FILL_SUCCESS = "fill_success";
            public const string SOUND_COMMON_BUTTON = "common_button";
            public const string SOUND_COMMON_GEMS = "common_gems";
            public const string SOUND_GAMEPLAY_SHOW = "gameplay_show";
            public const string SOUND_GAMEPLAY_CORRECT = "gameplay_correct";
            public const string SOUND_EDDY_FAIL = "eddy_fail";
            public const string SOUND_COINBAG_GET_COIN = "coinbag_get_coin";
            public const string SOUND_SPIN_BEGIN = "spin_begin";
            public const string SOUND_SPIN_STOP = "spin_stop";
            public const string SOUND_SHOW_PIGGYBANK = "show_piggybank";
            public const string SOUND_FULL_PIGGYBANK = "full_piggybank";
            /// <summary>
            /// A path, not an asset name, though it stands in this class. It goes through
            /// string.Format with one argument: 12 gives "dc/dc_12", and the DC names below are
            /// fixed texts that take no number.
            /// </summary>
            public const string DC_PATH_FORMAT = "dc/dc_{0}";
            /// <summary>
            /// The DC names mix upper and lower case, while the path above is all lower case. Don't
            /// derive one from the other by joining "dc_" and a word.
            /// </summary>
            public const string DC_CARD = "DC_card";
            public const string DC_LEVEL = "DC_level";
            public const string DC_SPRITES = "DC_sprites";
            public const string DC_BG = "DC_bg";
        }
    }
}
