using System.Text.Json.Serialization;

namespace Versewheel.Shop.Packs;

/// <summary>The pack catalogue's reader, made at build time.</summary>
[JsonSerializable(typeof(IAPManager.IAPBeans))]
internal sealed partial class PackJson : JsonSerializerContext;
