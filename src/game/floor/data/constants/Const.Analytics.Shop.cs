/*
 * Supplies the analytics texts for the shop, its offers, purchases, gift dialogs and adverts.
 * Advert classes share a small set of steps, call, show and click, and the category names the
 * placement, so one placement can be followed from request to click by keeping the category fixed.
 * Purchases work differently: Buy has one category, with actions for the start, the finish and the
 * state around them, and patterns for the outcome.
 */
namespace Versewheel.Floor.Data.Constants;

public static partial class Const
{
    public static partial class Analytics
    {
        // The shop, its offers and advertising.

        public static class SHOP
        {
            public const string DLG_SHOP = "dlg_shop";
            public const string KEY_SHOW_FROM = "show_from";
            /// <summary>
            /// A separate action from "show_from", so a count of shop openings that reads only one
            /// of the two may miss the other.
            /// </summary>
            public const string KEY_SHOW_ONSALE = "show_onsale";
            public const string KEY_CLICK_BTN_ITEM = "click_btn_item";
            public const string KEY_CLOSE = "close";
        }

        public static class Sale
        {
            public const string DLG_SALE_OFFER = "dlg_sale_offer";
            public const string KEY_SHOW = "show";
            public const string KEY_CLICK_BTN_BUY = "click_btn_buy";
            public const string KEY_CLOSE = "close";
        }

        public static class Buy
        {
            public const string ACT_BUY = "act_buy";
            public const string KEY_START_BUY = "start_buy";
            public const string KEY_FINISH_BUY = "finish_buy";
            public const string KEY_USD_BUY = "usd_buy";
            public const string KEY_STATE_DAY = "state_day";
            public const string KEY_STATE_COIN = "state_coin";
            public const string KEY_STATE_LEVEL = "state_level";
            public const string KEY_STATE_SALE = "state_sale";
            /// <summary>
            /// Takes one argument, as VALUE_FAIL does: "abc" gives "success_abc" or "fail_abc". The
            /// outcome stays at the front, so results can be grouped by prefix whatever the
            /// argument is.
            /// </summary>
            public const string VALUE_SUCCESS = "success_{0}";
            public const string VALUE_FAIL = "fail_{0}";
            /// <summary>
            /// Complete as it stands: unlike the two patterns above it has no placeholder, and
            /// string.Format would return it unchanged.
            /// </summary>
            public const string VALUE_NO = "no";
        }

        /// <summary>
        /// The free and the paid dialog share "show" and "close", so the two categories keep them
        /// apart. Only the purchase clicks differ in the action itself: "click_btn_freebuy" and
        /// "click_btn_buy".
        /// </summary>
        public static class DlgPiggyBank
        {
            public const string DLG_PIGGYBANK_FREE = "dlg_piggybank_free";
            public const string DLG_PIGGYBANK_BUY = "dlg_piggybank_buy";
            public const string KEY_SHOW = "show";
            public const string KEY_CLOSE = "close";
            public const string KEY_CLICK_BTN_FREEBUY = "click_btn_freebuy";
            public const string KEY_CLICK_BTN_BUY = "click_btn_buy";
        }

        public static class DlgFreeGift
        {
            public const string DLG_FREEGIFT = "dlg_freegift";
            public const string KEY_SHOW = "show";
            public const string KEY_CLOSE = "close";
            public const string KEY_CLICK_BTN_COLLECTGIFT = "click_btn_collectgift";
        }

        public static class DlgDoublegift
        {
            public const string SCR_DOUBLEGIFT = "dlg_doublegift";
            public const string KEY_SHOW = "show";
            public const string KEY_CLICK_BTN_PLAYNOW = "click_btn_buynow";
            public const string KEY_CLOSE = "close";
        }

        /// <summary>
        /// Has actions and values but no category, so a caller must take the category from
        /// elsewhere, such as Banner, Interstitial or RewardAd.
        /// </summary>
        public static class AD
        {
            public const string KEY_CALL = "call";
            public const string KEY_SHOW = "show";
            public const string KEY_SHOW_FROM = "show_from";
            public const string KEY_CLICK = "click";
            public const string VALUE_SHOP_CLOSE = "shop_close";
            /// <summary>
            /// Not the same text as RewardAd.VALUE_DAILY_REWARD, which is "daily_reward". The
            /// shop_close and spin values do agree between the two classes, so only this one
            /// changes if a caller moves from one class to the other.
            /// </summary>
            public const string VALUE_DAILYREWAD = "dailyrewad";
            public const string VALUE_SPIN = "spin";
        }

        public static class FreeCoins
        {
            public const string DLG_SHOP_CLOSE_VIDEO = "dlg_shop_close_video";
            public const string KEY_SHOW = "show";
            public const string KEY_CLICK_BTN_WATCH = "click_btn_watch";
            public const string KEY_CLOSE = "close";
        }

        /// <summary>
        /// The categories begin with "ad_", not with "act_" as the member names might suggest.
        /// Interstitial and RewardAd do the same, so a filter on "ad_" gathers the placements of
        /// all three.
        /// </summary>
        public static class Banner
        {
            public const string ACT_GAME_PAGE_BANNER = "ad_game_page_banner";
            public const string ACT_DAILY_PUZZLE_PAGE_BANNER = "ad_daily_puzzle_banner";
            public const string KEY_CALL = "call";
            public const string KEY_SHOW = "show";
            public const string KEY_CLICK = "click";
        }

        public static class Interstitial
        {
            public const string ACT_LEVEL_PASS_INTERSTITIAL = "ad_level_pass_interstitial";
            public const string KEY_CALL = "call";
            public const string KEY_SHOW = "show";
            public const string KEY_CLICK = "click";
        }

        public static class RewardAd
        {
            public const string ACT_GAME_REWARD = "ad_game_reward";
            public const string KEY_CALL = "call";
            public const string KEY_SHOW = "show";
            public const string KEY_CLICK = "click";
            /// <summary>
            /// Banner and Interstitial have no such action. A rewarded advert can be opened from
            /// several places under the one category "ad_game_reward", and the values below name
            /// them.
            /// </summary>
            public const string KEY_SHOW_FROM = "show_from";
            public const string VALUE_SHOP_CLOSE = "shop_close";
            public const string VALUE_DAILY_REWARD = "daily_reward";
            public const string VALUE_SPIN = "spin";
        }
    }
}
