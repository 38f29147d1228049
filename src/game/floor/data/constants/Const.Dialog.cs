/*
 * Names the dialogs and holds the two affixes that turn a name into its place in the assets. A
 * name serves twice, in the bundle path and in the asset name, so changing a value means renaming
 * both. The constants are plain strings with no check at compile time that a dialog of that name
 * exists.
 */
namespace Versewheel.Floor.Data.Constants;

public static partial class Const
{
    /// <summary>Dialog N is the asset N + NAME_SUFFIX of the bundle PATH_PREFIX + N.</summary>
    public static class Dialog
    {
        /// <summary>
        /// For SHOP the rule gives the bundle "dialog/Shop" and the asset "ShopDialog".
        /// </summary>
        public const string PATH_PREFIX = "dialog/";
        public const string NAME_SUFFIX = "Dialog";
        /// <summary>
        /// The value is longer than the constant's name, and EXTRA_REWARD below is a separate
        /// dialog.
        /// </summary>
        public const string EXTRA = "ExtraWord";
        public const string BIBLE = "Bible";
        public const string FINGER = "Finger";
        public const string LEVEL_PASS = "LevelPass";
        public const string LEVEL_PASS2 = "LevelPass2";
        public const string VERSE_PUZZLE = "VersePuzzle";
        public const string VERSE_CARD = "VerseCard";
        public const string VERSE_PUZZLE_GUIDE = "VersePuzzleGuide";
        public const string CARD_GUIDE = "CardGuide";
        public const string LEVEL_CARD_GUIDE = "LevelCardGuide";
        public const string LEVEL_DOVE_GUIDE = "LevelDoveGuide";
        public const string CONNECT_GUIDE = "ConnectGuide";
        public const string INITIAL_PROP_GUIDE = "InitialPropGuide";
        public const string FINGER_GUIDE = "FingerGuide";
        public const string FINGER_HINT = "FingerHint";
        public const string LEAF_GUIDE = "LeafGuide";
        public const string LEAF_HINT = "LeafHint";
        public const string EXTRA_WORD_GUIDE = "ExtraWordGuide";
        public const string SETTING = "Setting";
        public const string SHOP = "Shop";
        public const string LIMITED_GIFT = "LimitedGift";
        public const string DOWN_TIPS = "DownTips";
        public const string DOWN_ERROR = "DownError";
        public const string LOADING = "Loading";
        public const string RATE_US = "RateUs";
        public const string DAILY_REWARD = "DailyReward";
        public const string DEBUG = "Debug";
        public const string DICTIONARY = "Dictionary";
        public const string DAILY_QUEST = "DailyQuest";
        /// <summary>
        /// The value ends in Reward where the constant says CLAIM, so a search of the assets must
        /// use "DailyQuestReward".
        /// </summary>
        public const string DAILY_QUEST_CLAIM = "DailyQuestReward";
        public const string FREE_COINS = "FreeCoins";
        public const string EXTRA_REWARD = "ExtraReward";
        public const string SPECIAL_OFFER = "SpecialOffer";
        public const string FUNNY_EDDY_GUIDE = "FunnyEddyGuide";
        /// <summary>
        /// The capital F inside "ButterFly" belongs to the name; an exact match fails without it.
        /// </summary>
        public const string FUNNY_BUTTERFLY_GUIDE = "FunnyButterFlyGuide";
        public const string DAILY_QUEST_GUIDE = "DailyQuestGuide";
        public const string SURVEY = "Survey";
        public const string SPIN = "Spin";
        /// <summary>
        /// Scene.DAILY_CHALLENGE holds the same text, but that one names a scene. Here it leads to
        /// "dialog/DailyChallenge".
        /// </summary>
        public const string DAILY_CHALLENGE = "DailyChallenge";
        public const string DAILY_CHALLENGE_CARD = "DailyChallengeCard";
        public const string DAILY_CHALLENGE_CARD_INFO = "DailyChallengeCardInfo";
        /// <summary>
        /// By the same rule this becomes the asset "CommonDialog" in the bundle "dialog/Common".
        /// </summary>
        public const string DIALOG_COMMON = "Common";
        public const string PIGGY_BANK = "PiggyBank";
        public const string FREE_GIFT = "FreeGift";
        public const string ACHIEVEMENT = "Achievement";
        public const string PROFILE_EDITOR = "ProfileEditor";
        public const string TOURNAMENT_RULES = "TournamentRules";
        public const string TOURNAMENT_REWARD = "TournamentReward";
        public const string CARD_DETAIL = "CardDetail";
        public const string CHRISTMAS = "Christmas";
    }
}
