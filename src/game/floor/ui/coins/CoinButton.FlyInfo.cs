using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.UI.Coins;

public sealed partial class CoinButton
{
    /// <summary>One reward on its way to the wallet: how much, from where, and with how many coins.</summary>
    public sealed class FlyInfo : SimpleRecycleItem<FlyInfo>
    {
        public int reward { get; private set; }

        /// <summary>Where the coins start; several places mean one coin from each.</summary>
        public Node?[] rectTransforms { get; private set; } = [];

        /// <summary>The source that the credit is logged under.</summary>
        public string from { get; private set; } = "";

        public Action? finishAction { get; private set; }

        /// <summary>Whether the coins wait in the pending pool, which the credit then takes them out of.</summary>
        public bool promised { get; set; }

        public int count { get; set; }

        public bool showImmediately { get; private set; }

        public static FlyInfo Instance(
            int reward, string from, Node? rectTransform, bool showImmediately = false, Action? finishAction = null) =>
            Instance(reward, from, new[] { rectTransform }, showImmediately, finishAction);

        public static FlyInfo Instance(
            int reward, string from, Node?[] rectTransforms, bool showImmediately = false, Action? finishAction = null)
        {
            var info = PoolHelper.Create<FlyInfo>();
            info.reward = reward;
            info.from = from;
            info.rectTransforms = rectTransforms;
            info.showImmediately = showImmediately;
            info.finishAction = finishAction;
            info.count = rectTransforms.Length > 1 ? rectTransforms.Length : GetCoinCount(reward);
            return info;
        }

        public static int GetCoinCount(int reward)
        {
            var table = Const.Value.COIN_COUNT;
            for (int row = 0; row < table.GetLength(0); row++)
            {
                if (reward >= table[row, 0])
                    return table[row, 1];
            }

            return 1;
        }

        public override void OnRecycle() => (rectTransforms, finishAction, promised) = ([], null, false);
    }
}
