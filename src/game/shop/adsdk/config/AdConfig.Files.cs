using System.Text.Json;
using System.Text.Json.Nodes;
using ResFramework;

namespace ADSDKv3.Common;

public sealed partial class AdConfig
{
    /// <summary>A text that is not a JSON object is never handed on.</summary>
    public void DispatchLoadConfig(TovrelAdDefine.ConfigType type, string text)
    {
        if (CheckConfigString(text) && _loadConfigListener is { } listener)
            listener(type, text);
    }

    /// <summary>
    /// Sets the stored version to 0 whether or not the text is found, so the next request asks for all.
    /// </summary>
    public static (bool Found, string Text) LoadDefaultConfig(string name)
    {
        AdVersionSetting.SetVersion(0);
        AdLog.Log("Try Load Config from Resources:{0}", name);
        if (ResourcesManager.instance.Load<TextAsset>(name) is { Text.Length: > 0 } asset)
            return (true, asset.Text);

        AdLog.Log("Not Found Valid Local Config");
        return (false, "");
    }

    public (bool Exists, string? Text) LoadLocalConfig() =>
        EzFile.IsFileExist(_localConfigPath) ? (true, EzFile.LoadText(_localConfigPath, false)) : (false, null);

    private static bool CheckConfigString(string text)
    {
        try
        {
            return JsonNode.Parse(text) is JsonObject;
        }
        catch (JsonException fault)
        {
            AdLog.Log("{0}", fault.Message);
            return false;
        }
    }
}
