/*
 * Supplies the analytics texts that record where coins and hint items come from and what items are
 * spent. Three categories divide the ledger: Gems for coins, Goods for whole items and GoodsHalf
 * for use counted under a category of its own. In Gems the action names the source alone, while in
 * Goods it joins source and item, as in "iap_hint", so one event there answers both questions.
 */
namespace Versewheel.Floor.Data.Constants;

public static partial class Const
{
    public static partial class Analytics
    {
        // Where coins and hint items come from and go to.

        public static class Gems
        {
            public const string ACT_GEMS = "act_gems";
            public const string KEY_IAP = "iap";
            public const string KEY_REWARD_EXTRAWORD = "reward_extraword";
            public const string KEY_REWARD_BONUSWORD = "reward_bonusword";
            public const string KEY_REWARD_VERSEPUZZLE = "reward_versepuzzle";
            /// <summary>
            /// This and "iap" are the only actions in the class without the "reward_" prefix. A
            /// total of rewards made by filtering on that prefix leaves this one out.
            /// </summary>
            public const string KEY_REWARD_BOUNDARY_OPT = "boundary_opt";
            public const string KEY_REWARD_DAILY_REWARD = "reward_daily_reward";
            public const string KEY_REWARD_DAILY_TASK = "reward_daily_quest";
            /// <summary>
            /// Counted apart from "reward_daily_reward", so coins from a video don't appear in the
            /// plain daily reward figure. Add the two for the whole.
            /// </summary>
            public const string KEY_REWARD_VIDEO_DAILY_REWARD = "reward_video_daily_reward";
            public const string KEY_REWARD_VIDEO_SHOP = "reward_video_shop";
            public const string KEY_REWARD_LEVEL_BUTTERFLY = "reward_level_butterfly";
            public const string KEY_REWARD_LEVEL_COINBAG = "reward_level_coinbag";
            public const string KEY_REWARD_ANSWER = "reward_answer";
            public const string KEY_REWARD_SPIN = "reward_spin";
            public const string KEY_REWARD_DAILYPUZZLE_CARD = "reward_dailypuzzle_card";
            public const string KEY_REWARD_DAILYPUZZLE_STAR = "reward_dailypuzzle_star";
            public const string KEY_REWARD_PIGGTBANK_FREE = "reward_piggybank_free";
            public const string KEY_REWARD_FREE_GIFT = "reward_free_gift";
            public const string KEY_REWARD_ROURNEY = "reward_rourney";
        }

        /// <summary>
        /// Hint, finger and leaf appear for each source: purchase, daily reward, daily quest, cost
        /// and spin. Half variants exist for purchase, daily reward and spin only, so code that
        /// builds an action from source and item must not expect one for the quest or the cost.
        /// </summary>
        public static class Goods
        {
            public const string ACT_GOODS = "act_goods";
            public const string KEY_IAP_HINT = "iap_hint";
            public const string KEY_IAP_FINGER = "iap_finger";
            public const string KEY_IAP_LEAF = "iap_leaf";
            public const string KEY_DAILY_REWARD_HINT = "reward_dailyreward_hint";
            public const string KEY_DAILY_REWARD_FINGER = "reward_dailyreward_finger";
            public const string KEY_DAILY_REWARD_LEAF = "reward_dailyreward_leaf";
            /// <summary>
            /// The member says TASK but the text says "dailyquest", without an underscore, whereas
            /// the coin action in Gems is "reward_daily_quest". Joining coins and items from the
            /// quest therefore needs both spellings.
            /// </summary>
            public const string KEY_DAILY_TASK_HINT = "reward_dailyquest_hint";
            public const string KEY_DAILY_TASK_FINGER = "reward_dailyquest_finger";
            public const string KEY_DAILY_TASK_LEAF = "reward_dailyquest_leaf";
            /// <summary>
            /// The cost actions are the outgoing side of this class and the others are incoming. A
            /// balance has to subtract them, since the action is what shows the direction.
            /// </summary>
            public const string KEY_COST_HINT = "cost_hint";
            public const string KEY_COST_FINGER = "cost_finger";
            public const string KEY_COST_LEAF = "cost_leaf";
            public const string KEY_REWARD_SPIN_HINT = "reward_spin_hint";
            public const string KEY_REWARD_SPIN_FINGER = "reward_spin_finger";
            public const string KEY_REWARD_SPIN_LEAF = "reward_spin_leaf";
            /// <summary>
            /// Begins with the whole text of "reward_spin_hint". A prefix search for the full item
            /// would count halves as well, which holds for the other half variants too.
            /// </summary>
            public const string KEY_REWARD_SPIN_HINTHALF = "reward_spin_hinthalf";
            public const string KEY_REWARD__SPIN_FINGERHALF = "reward_spin_fingerhalf";
            public const string KEY_REWARD_SPIN_LEAFHALF = "reward_spin_leafhalf";
            public const string KEY_REWARD_DAILY_HINTHALF = "reward_dailyreward_hinthalf";
            public const string KEY_REWARD_DAILY_FINGERHALF = "reward_dailyreward_fingerhalf";
            public const string KEY_REWARD_DAILY_LEAFHALF = "reward_dailyreward_leafhalf";
            public const string KEY_IAP_HINTHALF = "iap_hinthalf";
            public const string KEY_IAP_FINGERHALF = "iap_fingerhalf";
            public const string KEY_IAP_LEAFHALF = "iap_leafhalf";
        }

        /// <summary>
        /// The three actions have the same texts as those in Game. "use_hint" under
        /// "act_goods_half" and "use_hint" under a play screen category are different series, so
        /// never total them by action alone.
        /// </summary>
        public static class GoodsHalf
        {
            public const string ACT_GOODS_HALF = "act_goods_half";
            public const string KEY_USE_HINT = "use_hint";
            public const string KEY_USE_FINGER = "use_finger";
            public const string KEY_USE_LEAF = "use_leaf";
        }
    }
}
