/*
 * Holds resource paths as whole strings, which need no prefix or suffix, unlike the names in
 * Const.Dialog. Some values have a folder before the slash and others are a bare name, so the
 * folder must stay in the string where there is one.
 */
namespace Versewheel.Floor.Data.Constants;

public static partial class Const
{
    /// <summary>Paths of built-in resources.</summary>
    public static class Resources
    {
        public const string EFF_VERSEPUZZLE_SUCCESS_01 = "ui_versesuccess/eff_versepuzzle_success_01";
        public const string EFF_VERSEPUZZLE_SUCCESS_02 = "ui_versesuccess/eff_versepuzzle_success_02";
        public const string EFF_VERSEPUZZLE_SUCCESS_03 = "ui_versesuccess/eff_versepuzzle_success_03";
        public const string EFF_LEVELPASS_FIREWORKS = "eff_levelpass_fireworks/eff_levelpass_fireworks";
        /// <summary>
        /// The folder is "boxstar" although the asset is "boxidle"; the opening animation below
        /// shares that folder.
        /// </summary>
        public const string EFF_LEVELPASS_BOXIDLE = "eff_levelpass_boxstar/eff_levelpass_boxidle";
        public const string ANI_LEVELPASS_BOXOPEN = "eff_levelpass_boxstar/ani_levelpass_boxopen";
        public const string THEME_CONFIG = "Theme/theme";
        public const string LOADING_CIRCLE = "CirclePanel";
        public const string LOADING_PROGRESS = "ProgressBar";
        public const string PRE_HAND_ANI = "handAni";
        public const string PRE_TRANSMIT_UNLOCK = "eff_level_transmit_unlock";
        public const string PRE_TRANSMIT_IDLE = "eff_level_transmit_idle";
        public const string PRE_LIGHT_ANI = "LightAni";
        public const string PRE_YELLOW_LIGHT_ANI = "LightYellowAni";
        public const string EFF_DAILY_PUZZLE_CARD = "eff_daily_puzzle_card/eff_daily_puzzle_card";
        /// <summary>
        /// The same text as Dialog.PIGGY_BANK, but used as it stands, while the dialog's name gets
        /// the dialog affixes.
        /// </summary>
        public const string PIGGY_BANK = "PiggyBank";
        public const string TOURN_EYENTRY = "TourneyEntry";
    }
}
