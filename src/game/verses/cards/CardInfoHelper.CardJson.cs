using System.Text.Json.Serialization;

namespace Versewheel.Verses.Cards;

public sealed partial class CardInfoHelper
{
    /// <summary>The card service's requests and replies, read and written by code made at build time.</summary>
    [JsonSerializable(typeof(CardList))]
    [JsonSerializable(typeof(LikeChange))]
    [JsonSerializable(typeof(ShareChange))]
    [JsonSerializable(typeof(Reply))]
    private sealed partial class CardJson : JsonSerializerContext;
}
