/*
 * Collects the single-number settings of the game, beside the tables and prize pools in the other
 * parts of Value. Those are static readonly or properties because arrays cannot be const. A const
 * is copied into the code that uses it at compile time, so an assembly that refers to one must be
 * rebuilt after a change.
 */
namespace Versewheel.Floor.Data.Constants;

public static partial class Const
{
    /// <summary>Tuning values and small tables.</summary>
    public static partial class Value
    {
        /// <summary>
        /// At the prices in PROPS_COST this buys three hints or one leaf.
        /// </summary>
        public const int DEFAULT_COIN = 300;
        public const int COIN_TEXT_LIMIT = 9999999;
        public const int PROP_MAX_SHOW_COUNT = 99;
        public const int LEAF_MAX_HINT_COUNT = 5;
        public const int COMBO_START_COUNT = 2;
        public const int LEVEL_PASS_REWARD = 20;
        public const int INIT_PROP_GUIDE_LEVEL = 3;
        public const int FINGER_GUIDE_LEVEL = 20;
        public const int LEAF_GUIDE_LEVEL = 45;
        public const int NOTIFICATION_TIME_11 = 11;
        public const int NOTIFICATION_TIME_11_40 = 40;
        public const int NOTIFICATION_TIME_19 = 19;
        public const int NOTIFICATION_TIME_19_0 = 0;
        public const int MAX_LETTER_CONNECT_COUNT = 7;
        public const int USER_MARKET_LEVEL = 70;
        public const int USER_MARKET_ACTIVE = 4;
        /// <summary>
        /// As a float this is not exactly 0.99, so comparing it for equality with the double 0.99
        /// gives false.
        /// </summary>
        public const float USER_MARKET_IAP = 0.99f;
        public const float GUIDE_HAND_SHOW_DELAY = 1.0f;
        public const int PROP_NOTIFY_ERROR_COUNT = 3;
        public const int RATE_US_MAX_REFUSE = 3;
        public const int DAILY_REWARD_UNLOCK = 1;
        public const int DAILY_REWARD_UPDATE_TIME = 0;
        public const int DAILY_TASK_UNLOCK = 1;
        public const int DAILY_TASK_COUNT = 3;
        public const int DAILY_TASK_UPDATE_TIME = 12;
        public const int BANNER_UNLOCK = 2;
        public const int REWARD_VIDEO_COUNT = 25;
        public const int REWARD_VIDEO_DAILY_REWARD_COUNT = 50;
        public const int REWARD_LOADING_WAIT_TIME = 10;
        public const int INTERSTITIAL_UNLOCK_LEVEL_ID = 14;
        public const int INTERSTITIAL_TIME = 100;
        public const int EBBY_MIN = 4;
        public const int EBBY_MAX = 7;
        public const int EBBY_GRAW_COUNT = 3;
        public const int BAG_MIN = 5;
        public const int BAG_MAX = 7;
        public const float SPEED_STEP_MAX_RATIO = 0.6f;
        public const int SPECIAL_OFFER_UNLOCK_INTER_COUNT = 3;
        public const int SPECIAL_OFFER_SECOND_INTER_COUNT = 1;
        public const int SPIN_ERROR_COUNT = 5;
        public const int DAILY_CHALLENGE_UNLOCK_LEVEL_ID = 12;
        public const int START_TO_COIN = 15;
        public const int IAP_OFFER_PUSH_UNLOCK_DAY = 3;
        /// <summary>
        /// The spin pools use these three icons for both the free uses and the half-price buffs, so
        /// a new sprite changes both.
        /// </summary>
        public const string SHOP_ICON_NAME_HINT = "ui_shop_prompt";
        public const string SHOP_ICON_NAME_FINGER = "ui_shop_finger";
        public const string SHOP_ICON_NAME_LEAF = "ui_shop_leaf";
        /// <summary>
        /// The price is written twice, as "2_99" in this id and as the number below; change them
        /// together.
        /// </summary>
        public const string PIGGY_BANK_BUY_PRODUCT_ID = "piggy_usd_2_99";
        public const float PIGGY_BANK_BUY_PRICE = 2.99f;
        public const int PIGGY_BANK_UNLOCK_LEVEL = 24;
        public const int PIGGY_BANK_GAIN_COIN = 20;
        /// <summary>
        /// Starting from 240, steps of PIGGY_BANK_GAIN_COIN reach 720, the first entry of
        /// PIGGY_LEVEL_COIN, after 24 gains: (720 - 240) / 20.
        /// </summary>
        public const int PIGGY_BANK_INITIALIZE_COIN = 240;
        public const int FREE_GIFT_UNLOCK_LEVEL = 12;
        public const int FREE_GIFT_COIN = 720;
        public const int BIBLE_SCORE = 6;
        public const int DEFAULT_MAX_RANK_TOURNEY = 50;
        public const int CHRISMAT_UNLOCK_LEVEL = 1;
    }
}
