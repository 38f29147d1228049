using System.Text.Json.Serialization;

namespace Versewheel.Floor.Records.Rewards;

/// <summary>The sign-in rewards' reader, made at build time.</summary>
[JsonSerializable(typeof(Dictionary<string, string?>))]
internal sealed partial class DayRewardJson : JsonSerializerContext;
