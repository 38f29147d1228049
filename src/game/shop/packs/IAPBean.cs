using System.Globalization;
using System.Text.Json.Serialization;

namespace Versewheel.Shop.Packs;

/// <summary>
/// A pack of the catalogue. The members are named as the catalogue's keys; what is absent stays at its default.
/// </summary>
public partial class IAPBean : IComparable<IAPBean>, IEquatable<IAPBean>
{
    /// <summary>Types from here up are timed packs, which the shop lists before the others.</summary>
    public const Type FirstTimedType = Type.Gift;

    public string productId { get; set => field = value ?? ""; } = "";

    /// <summary>The title; its first word also names the pack's stored keys.</summary>
    public string name { get; set => field = value ?? ""; } = "";

    public int index { get; set; }

    public Type type { get; set; }

    public int coin { get; set; }

    /// <summary>As shown: a dollar sign and two decimals.</summary>
    public string price { get; set => field = value ?? ""; } = "";

    public int hintFreeCount { get; set; }

    public int fingerFreeCount { get; set; }

    public int leafFreeCount { get; set; }

    /// <summary>Minutes of half-price use, as are the other two buffs.</summary>
    public int hintBuff { get; set; }

    public int fingerBuff { get; set; }

    public int leafBuff { get; set; }

    [JsonIgnore]
    public string analyName => name.Replace(' ', '_').ToLowerInvariant();

    [JsonIgnore]
    public decimal realPrice => PriceOf(price);

    [JsonIgnore]
    public bool isTimed => type >= FirstTimedType;

    /// <summary>A price text without its dollar signs, or 0 when it is no number.</summary>
    public static decimal PriceOf(string? text) =>
        decimal.TryParse(
            text?.Replace("$", "", StringComparison.OrdinalIgnoreCase).Trim(),
            NumberStyles.Number,
            CultureInfo.InvariantCulture,
            out var value)
            ? value
            : 0;

    /// <summary>Timed packs first; the rest by type and then by price.</summary>
    public virtual int CompareTo(IAPBean? other)
    {
        if (other is null)
            return 1;
        if (isTimed != other.isTimed)
            return isTimed ? -1 : 1;
        return type == other.type ? realPrice.CompareTo(other.realPrice) : type.CompareTo(other.type);
    }

    public bool Equals(IAPBean? other) => other is not null && productId == other.productId;

    public override bool Equals(object? obj) => Equals(obj as IAPBean);

    public override int GetHashCode() => productId.GetHashCode(StringComparison.Ordinal);

    public virtual void Reset()
    {
    }

    public virtual bool EnableInShop() => true;

    public virtual void Init()
    {
    }

    public virtual string GetDebugInfo() => "";
}
