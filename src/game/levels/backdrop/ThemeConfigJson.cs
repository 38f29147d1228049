using System.Text.Json.Serialization;

namespace Versewheel.Levels.Backdrop;

/// <summary>The theme list's reader, made at build time.</summary>
[JsonSerializable(typeof(ThemeConfigBean))]
internal sealed partial class ThemeConfigJson : JsonSerializerContext;
