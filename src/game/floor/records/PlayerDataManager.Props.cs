/*
 * Handles the use of an item from payment to reporting. UseProp takes a free use or has BuyUse
 * charge coins, and only then announces the change, updates the counters and logs the events.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Hooks;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Floor.Services.Analytics;
using static Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Floor.Records;

public sealed partial class PlayerDataManager
{
    /// <summary>Spends a free use of an item, or else its price. With neither at hand nothing happens.</summary>
    public static void UseProp(EPropType type, string from, LevelBean? levelBean)
    {
        // The order matters: BuyUse runs only when no free use could be taken, so coins are never
        // charged on top of one.
        if (!proposInfo.CostFreeCount(type, 1, from) && !BuyUse(type, from))
            return;

        EventManager.instance.DispatchEvent(PropUpdateEvent.instance.Set(type));

        string label = levelBean?.analyId ?? "";
        // A daily board supplies its own label and leaves propUsedCount alone, since that counter
        // belongs to the frontier level.
        if (PlayScreenProbe.Current is { IsDaily: true } daily)
            label = daily.AnalyticsValue;
        else if (FloorHooks.LevelCatalogue.Get().IsLatestLevel(levelBean))
            levelInfo.propUsedCount++;

        AnalyticsUtil.LogEvent(Game.GetDameScrName(), UseAction(type), label);
        if (type == EPropType.Hint)
            propCostRecord.CostFreeCount(propCostRecord.GetIndex(type), 1, from);
        AnalyticsUtil.LogEvent(ACTROURNEY.ACT_ROURNEY_GOODS, from, 1);
    }

    private static bool BuyUse(EPropType type, string from)
    {
        // Asked before the coins go, so the answer belongs to the price being paid.
        bool isHalved = proposInfo.IsCostHalve(type);
        if (!coinInfo.CostCoins(proposInfo.GetCoinCost(type), from))
            return false;

        if (isHalved)
            AnalyticsUtil.LogEvent(GoodsHalf.ACT_GOODS_HALF, from, 1);
        return true;
    }

    private static string UseAction(EPropType type) => type switch
    {
        EPropType.Finger => Game.KEY_USE_FINGER,
        EPropType.Leaf => Game.KEY_USE_LEAF,
        _ => Game.KEY_USE_HINT,
    };
}
