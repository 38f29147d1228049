using System.Text.Json.Serialization;

namespace Versewheel.Verses.Daily;

/// <summary>The reader of a month's levels, made at build time.</summary>
[JsonSerializable(typeof(DCLevelBean))]
internal sealed partial class DailyLevelJson : JsonSerializerContext;
