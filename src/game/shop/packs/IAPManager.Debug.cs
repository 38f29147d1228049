/*
 * Joins the state of the aid offer, starter kit and other offers into one text, then adds the
 * coins, payments and level counts that locks are tested against, and the push helper's report.
 */
using System.Text;
using Versewheel.Floor.Records;

namespace Versewheel.Shop.Packs;

public sealed partial class IAPManager
{
    /// <summary>The offers' state and what unlocks them, for the debug menu.</summary>
    public string GetDebugInfo()
    {
        // A missing catalogue or pack appends null, which StringBuilder ignores, so just the
        // separators remain.
        var text = new StringBuilder()
            .Append(_iapBeans?.aidOffer?.GetDebugInfo()).Append(" \n\n")
            .Append(_iapBeans?.starterKit?.GetDebugInfo()).Append(" \n\n");
        foreach (var offer in Offers)
            text.Append(offer.GetDebugInfo()).Append(" \n \n ");

        var progress = PlayerDataManager.levelInfo;
        return text.Append(" ====  coin:").Append(PlayerDataManager.coinInfo.coin)
            .Append(" userPay:").Append(PlayerDataManager.coinInfo.userPay)
            .Append(" propUsedCount:").Append(progress.propUsedCount)
            .Append(" failCount:").Append(progress.failCount)
            .Append("购买行为统计:").Append(offerPushHelper.GetDebugInfo())
            .ToString();
    }
}
