using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Versewheel.Play.Dictionary;

/// <summary>The definitions' reader and writer, made at build time.</summary>
[JsonSerializable(typeof(JsonObject?[]))]
[JsonSerializable(typeof(DictWordQueryTask.WordDefBean[]))]
internal sealed partial class DictionaryJson : JsonSerializerContext;
