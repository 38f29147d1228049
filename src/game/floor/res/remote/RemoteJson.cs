using System.Text.Json.Serialization;

namespace ResFramework;

/// <summary>The remote source's reader and writer, made at build time.</summary>
[JsonSerializable(typeof(AssetBundleConfigBean))]
[JsonSerializable(typeof(CacheAssetGroupBean?[]))]
internal sealed partial class RemoteJson : JsonSerializerContext;
