/*
 * Holds the analytics strings for test groups, install sources and first-day milestones, grouped
 * in nested classes of Const.Analytics and without any logic. They are compile-time constants,
 * copied into the code that uses them, so a changed value reaches another assembly only when that
 * is rebuilt. Some texts occur in more than one class, and nothing ties the copies together.
 */
namespace Versewheel.Floor.Data.Constants;

public static partial class Const
{
    public static partial class Analytics
    {
        // Who plays: test groups, install sources and first-day milestones.

        public static class ABTest
        {
            public const string ACT_AB_TEST = "act_ab_test";
            public const string KEY_ID = "id";
            public const string KEY_LEVEL_VERSION = "level_version";
            /// <summary>
            /// The text says "effectlevel" where the constant's name says THEMELEVEL, so search
            /// recorded data for the text.
            /// </summary>
            public const string ACT_THEMELEVEL_AB_TEST = "effectlevel_ab_test";
            public const string ACT_THEME_AB_TEST = "theme_ab_test";
            public const string ACT_LEVEL_AB_TEST = "level_ab_test";
            /// <summary>
            /// Const.ABKey.LEVEL_CONFIG has the same text but is a separate constant; changing one
            /// leaves the other as it was.
            /// </summary>
            public const string ACT_TEST_LEVEL = "test_level";
        }

        public static class UserMarketing
        {
            public const string ACT_USER_MARKETING = "act_user_marketing";
            public const string KEY_USER_LEVEL_PASS = "user_level_pass";
            public const string KEY_USER_ACTIVE = "user_active";
            public const string KEY_USER_IAP = "user_iap";
        }

        public static class Source
        {
            public const string SOURCE = "source";
            /// <summary>
            /// This text and "campaign" below also stand in UserProperties, so a rename here does
            /// not carry over to there.
            /// </summary>
            public const string KEY_MEDIA_SOURCE = "media_source";
            public const string KEY_CAMPAIGN = "campaign";
            public const string ORGANIC = "organic";
            public const string NO_SET = "no_set";
        }

        public static class UserProperties
        {
            /// <summary>
            /// This text and the next are in camel case, unlike the snake case of those below; keep
            /// the case when comparing.
            /// </summary>
            public const string ABTEST_GOURP_ID = "abTestGroupId";
            public const string ABTEST_LANGUAGE = "abTestLanguage";
            public const string ADS_AB_TEST = "ads_ab_test";
            public const string MEDIA_SOURCE = "media_source";
            public const string CAMPAIGN = "campaign";
            public const string AF_SITEID = "af_siteid";
            public const string AF_STATUS = "af_status";
            public const string CAMPAIGN_ID = "campaign_id";
            public const string ADSET_ID = "adset_id";
            public const string AD_ID = "ad_id";
            public const string COST_CENTS_USD = "cost_cents_USD";
            public const string AF_CHANNEL = "af_channel";
            /// <summary>
            /// Differs from AD_ID's "ad_id" by one underscore only, and the two are separate
            /// properties.
            /// </summary>
            public const string ADID = "adid";
        }

        /// <summary>
        /// Each text is its constant's name in lower case, with the count inside it. The 10, 15 and
        /// 20 level milestones are therefore three unrelated strings, and a new count needs a new
        /// constant.
        /// </summary>
        public static class Optimization
        {
            public const string GRT_1R_2SESSION_1D = "grt_1r_2session_1d";
            public const string GRT_1R_FINISH_10LEVEL_1D = "grt_1r_finish_10level_1d";
            public const string GRT_1R_FINISH_20LEVEL_1D = "grt_1r_finish_20level_1d";
            public const string GRT_1R_4HINT_1D = "grt_1r_4hint_1d";
            public const string GRT_1R_3SHUFFLE_1D = "grt_1r_3shuffle_1d";
            public const string GRT_1R_3REWARDAD_1D = "grt_1r_3rewardad_1d";
            public const string GRT_1R_FINISH_15LEVEL_1D = "grt_1r_finish_15level_1d";
            public const string GRT_1R_CLICK_2LEVEL_1D = "grt_1r_click_2level_1d";
            public const string GRT_1R_FINISH_4CARD_1D = "grt_1r_finish_4card_1d";
        }
    }
}
