using System.Text.Json.Serialization;
using Versewheel.Floor.Data.Catalogue;

namespace Versewheel.Levels;

/// <summary>The level data's reader, made at build time.</summary>
[JsonSerializable(typeof(List<ThemeBean>))]
internal sealed partial class LevelJson : JsonSerializerContext;
