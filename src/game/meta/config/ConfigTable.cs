using Google.Protobuf;
using ResFramework;

namespace Versewheel.Meta.Config;

/// <summary>Reads configuration messages. A missing or damaged table is logged and reads as one without rows.</summary>
public static class ConfigTable
{
    /// <summary>Opens the bundle and leaves it open.</summary>
    public static T Load<T>(string path, string name)
        where T : IMessage<T>, new() => Read<T>(AssetBundleManager.instance.Load(path), name);

    public static T Read<T>(AssetBundleUnit? bundle, string name)
        where T : IMessage<T>, new() => Parse<T>(bundle?.LoadAsset<TextAsset>(name)?.Bytes, name);

    public static T Parse<T>(byte[]? bytes, string name)
        where T : IMessage<T>, new()
    {
        if (bytes is null)
        {
            Log.E(nameof(ConfigTable), "The table {0} is missing.", name);
            return new T();
        }

        try
        {
            var table = new T();
            table.MergeFrom(bytes);
            return table;
        }
        catch (InvalidProtocolBufferException error)
        {
            Log.E(nameof(ConfigTable), "The table {0} is damaged: {1}", name, error.Message);
            return new T();
        }
    }
}
