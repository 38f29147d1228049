using System.Globalization;
using Versewheel.Floor.Records;

namespace Versewheel.Shop.Packs;

public partial class IAPGiftBean
{
    /// <summary>One condition that unlocks a pack. A limit of 0 is no limit, except for the level.</summary>
    public sealed class UnLock
    {
        /// <summary>The most coins the wallet may hold.</summary>
        public int coin { get; set; }

        /// <summary>The least level number, as players count.</summary>
        public int level { get; set; }

        /// <summary>The least items used on the frontier level since it was last passed.</summary>
        public int hintCount { get; set; }

        /// <summary>The least wrong words on the frontier level since it was last passed.</summary>
        public int failCount { get; set; }

        /// <summary>The least the player has paid in all.</summary>
        public float pay { get; set; }

        public bool Holds(int levelNumber)
        {
            var progress = PlayerDataManager.levelInfo;
            return levelNumber >= level
                && (coin <= 0 || PlayerDataManager.coinInfo.coin <= coin)
                && (pay <= 0 || PlayerDataManager.coinInfo.userPay >= pay)
                && (hintCount <= 0 || progress.propUsedCount >= hintCount)
                && (failCount <= 0 || progress.failCount >= failCount);
        }

        public string GetDebugInfo() => string.Create(
            CultureInfo.InvariantCulture,
            $"  unlock(coin:{coin} level:{level} hintCount:{hintCount} failCount:{failCount} pay:{pay})");
    }
}
