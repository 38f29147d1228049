/*
 * Describes one quest-related happening in a single shared object, which Set refills and returns.
 * A receiver that keeps the object sees later values, so it must copy the fields it needs.
 */
namespace Versewheel.Floor.Data.Rewards;

/// <summary>Something that a daily quest may count has happened.</summary>
public sealed class DailyTaskUpdateEvent : Singleton<DailyTaskUpdateEvent>
{
    public const string TYPE_CARD = "card";
    /// <summary>
    /// TASK_ICON_SPRITE has no "combo" entry; its keys include the grades below.
    /// </summary>
    public const string TYPE_COMBO = "combo";
    public const string TYPE_EXTRA_WORD = "extra_word";
    public const string TYPE_COIN = "coin";

    /// <summary>The combo grades, lowest first.</summary>
    public static readonly string[] SUB_TYPE_COMBO = ["cool", "great", "amazing", "unbelievable", "outstanding"];

    public string type { get; private set; } = "";

    public string subType { get; private set; } = "";

    public int count { get; private set; }

    public DailyTaskUpdateEvent Set(string type, string subType, int count)
    {
        this.type = type;
        this.subType = subType;
        this.count = count;
        return this;
    }
}
