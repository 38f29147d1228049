using System.Globalization;
using BaseFramework.Setting;

namespace Versewheel.Floor.Data.Rewards;

/// <summary>A parsed reward text: "1,100|2,1" is 100 coins and one free hint.</summary>
public sealed class RewardValue
{
    /// <summary>The flags of all the kinds present.</summary>
    public int summaryRewardType { get; private set; }

    /// <summary>The amounts, in the order their kinds first appear; null when no pair was accepted.</summary>
    public OrderedDictionary<RewardBean.Type, int>? detail { get; private set; }

    /// <summary>Null for an empty text. An item without a comma is skipped, and a bad number reads as 0.</summary>
    public static RewardValue? ParseFromString(string? strData)
    {
        if (string.IsNullOrEmpty(strData))
            return null;

        var value = new RewardValue();
        foreach (string item in strData.Split('|'))
        {
            if (item.Split(',') is [var kind, var amount, ..])
                value.Accept((RewardBean.Type)Number(kind), Number(amount));
        }

        return value;
    }

    public RewardBean[]? GetRewardBeans() => detail?.Select(pair => new RewardBean(pair.Key, pair.Value)).ToArray();

    private static int Number(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : 0;

    private void Accept(RewardBean.Type kind, int amount)
    {
        if (AppSetting.instance.debug && !Enum.IsDefined(kind))
            return;

        summaryRewardType |= (int)kind;
        (detail ??= [])[kind] = amount;
    }
}
