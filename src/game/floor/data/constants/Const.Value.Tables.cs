namespace Versewheel.Floor.Data.Constants;

public static partial class Const
{
    public static partial class Value
    {
        /// <summary>Prices in coins of the hint, the finger and the leaf, in the order of their item numbers.</summary>
        public static readonly int[] PROPS_COST = [100, 200, 300];

        /// <summary>Rows of (least reward, coins shown in its flight), largest first.</summary>
        public static readonly int[,] COIN_COUNT =
            { { 200, 15 }, { 100, 10 }, { 50, 8 }, { 25, 5 }, { 10, 5 }, { 0, 1 } };

        /// <summary>Rows of (extra words needed, coins paid).</summary>
        public static readonly int[,] EXTRA_WORD_INFO = { { 5, 15 }, { 10, 25 }, { 15, 35 }, { 20, 45 }, { 25, 50 } };

        public static readonly int[] RATE_US_THEME_ID = [1, 2, 3];
        public static readonly int[] RATE_US_LEVEL_ID = [24, 49, 69];
        public static readonly int[][] BUTTERFLY_CONDITIONS = [[4, 6], [0, 100]];
        public static readonly int[] BUTTERFLY_REWARD = [1, 2, 3, 3];
        public static readonly int[] PIGGY_LEVEL_COIN = [720, 1440];

        // Earlier level layouts: the levels in each envelope, a row for each theme. Later themes repeat the last row.
        public static readonly int[][] LEVEL_STRUCTURE = [[3, 3, 3, 4, 4], [4, 4, 5, 5, 5], [5, 5, 5, 5, 5]];
        public static readonly int[][] LEVEL_STRUCTURE_B = [[4], [4, 4], [6, 8, 10], [10, 10, 10]];
        public static readonly int[][] LEVEL_STRUCTURE_C = [[4, 4, 4], [6, 8, 10], [10, 10, 10]];

        public static readonly string[] MONTH_STRING =
        [
            "JANUARY", "FEBRUARY", "MARCH", "APRIL", "MAY", "JUNE",
            "JULY", "AUGUST", "SEPTEMBER", "OCTOBER", "NOVEMBER", "DECEMBER",
        ];

        /// <summary>Sprites of the common atlas, by the number of a reward's kind.</summary>
        public static readonly IReadOnlyDictionary<int, string> REWARD_SPRITE = new Dictionary<int, string>
        {
            [1] = "ui_dailyreward_gold",
            [2] = "ui_dailyreward_prompt",
            [4] = "ui_dailyreward_finger",
            [8] = "ui_dailyreward_leaf",
            [16] = "ui_dailyreward_prompt",
            [32] = "ui_dailyreward_finger",
            [64] = "ui_dailyreward_leaf",
        };

        public static readonly IReadOnlyDictionary<string, string> TASK_ICON_SPRITE = new Dictionary<string, string>
        {
            ["amazing"] = "ui_dailyquest_amazing",
            ["card"] = "ui_dailyquest_card",
            ["coin"] = "ui_dailyquest_coin",
            ["cool"] = "ui_dailyquest_cool",
            ["great"] = "ui_dailyquest_great",
            ["extra_word"] = "ui_dailyquest_extraword",
            ["outstanding"] = "ui_dailyquest_outstanding",
            ["unbelievable"] = "ui_dailyquest_unbelievable",
        };

        public static readonly IReadOnlyDictionary<string, string> THEME_TO_PORTAL = new Dictionary<string, string>
        {
            ["god"] = "portal_icon_tulip2",
            ["love"] = "portal_icon_forest2",
            ["life"] = "portal_icon_canyon",
            ["hope"] = "portal_icon_courage",
            ["peace"] = "portal_icon_love",
            ["blessing"] = "portal_icon_selva",
            ["courage"] = "portal_icon_sunflower",
            ["faith"] = "portal_icon_aurora",
            ["forgiveness"] = "portal_icon_gorge",
            ["freedom"] = "portal_icon_beach",
            ["humility"] = "portal_icon_peace",
            ["grace"] = "portal_icon_humility",
            ["strength"] = "portal_icon_faith",
            ["spirit"] = "portal_icon_spirit",
        };
    }
}
