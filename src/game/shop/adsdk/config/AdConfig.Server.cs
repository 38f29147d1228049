/*
 * Asks the configuration service for a newer ad configuration and decides what to do with the
 * reply. LoadServerConfig starts a routine that builds the address, sends the request and, on an
 * answer, lets ProcessOnlineData judge it. That method stores the version, the name and the cached
 * file only for a new version, and its result decides which of the two callbacks runs. The stored
 * version and name go out again in the next address, which is how the service learns what this
 * player already has.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using Versewheel.Engine.Net;

namespace ADSDKv3.Common;

public sealed partial class AdConfig
{
    public const string UpdateStatusEvent = "config_update_status";
    private const int TimeoutSeconds = 10;
    private const int TimeoutStatus = 408;

    /// <summary>
    /// The service's address with its query; every value is percent-encoded, since some come from the server.
    /// </summary>
    public string ServerAddress()
    {
        // Two switches choose among four hosts: release or debug, then V3 or V2.
        string host = _isRelease
            ? (_isUseV3 ? TovrelAdDefine.RELEASE_SERVER_V3 : TovrelAdDefine.RELEASE_SERVER_V2)
            : (_isUseV3 ? TovrelAdDefine.DEBUG_SERVER_V3 : TovrelAdDefine.DEBUG_SERVER_V2);
        (string Key, object Value)[] query =
        [
            ("app", _appKey),
            ("configVersion", AdVersionSetting.GetVersion()),
            ("configName", AdVersionSetting.GetConfigName()),
            ("abTestGroupId", _abTestGroup),
            ("appVersion", _appVersion),
            ("country", _country),
            ("interval", GetHasInstallDays()),
            ("media_source", _mediaSource), ("platform_version", GetPhoneVersion()), ("platform", _platform),
        ];
        // Escaping keeps a value from breaking the query: a media source of "a&b" is sent as
        // "a%26b", not as a second parameter.
        return host + "?"
            + string.Join('&', query.Select(pair => pair.Key + "=" + Uri.EscapeDataString($"{pair.Value}")));
    }

    /// <summary>
    /// Judges the service's reply. Only a new version counts: it is stored, and its data becomes the cached file.
    /// </summary>
    public bool ProcessOnlineData(string text)
    {
        AdLog.Log("ProcessOnlineData\n{0}", text);
        JsonObject? reply;
        try
        {
            reply = JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException fault)
        {
            AdLog.Log("Parse json fail!{0}", fault.Message);
            return false;
        }

        // Valid JSON that is not an object leaves the reply null, so it ends here as a missing
        // status does, with no analytics event.
        if (reply?["status"] is not JsonObject status)
            return false;

        int code = JsonUtils.getInt(status, "code", -1);
        // Both the code and the exact message must match before the app is reported as unknown;
        // other refusals end below without an event.
        if (code == TovrelAdDefine.ConfigState.NO_APP_ERROR
            && JsonUtils.getString(status, "message", "") == "invalid data: no app")
        {
            SendUpdateStatus("fail", "bundle_not_found");
            return false;
        }

        if (code != TovrelAdDefine.ConfigState.SUCCESS)
            return false;

        if (reply["data"] is not JsonObject data)
        {
            AdLog.Log("Server AdConfig Data Is Null, Maybe The Config Version Is Save");
            SendUpdateStatus("no_update", "");
            return false;
        }

        // A missing or unreadable configVersion becomes 0, which the next check treats as no
        // update.
        var config = new ConfigData(
            JsonUtils.getInt(data, "configVersion", 0), JsonUtils.getString(data, "configName", ""));
        if (config.configVersion == 0)
        {
            SendUpdateStatus("no_update", "");
            AdLog.Log("config version is zero, local and the server is the same");
            return false;
        }

        AdLog.Log("GameConfig Server Version: {0} / {1}", config.configVersion, config.configName);
        AdVersionSetting.SetVersion(config.configVersion);
        AdVersionSetting.SetConfigName(config.configName);
        // Only the data object is cached, whereas the success callback receives the whole reply
        // text.
        string json = data.ToJsonString();
        AdLog.Log("GameConfig Server: {0}", json);
        EzFile.SaveText(_localConfigPath, json, false);
        AdLog.Log("GameConfig update local config by server config");
        AdLog.Log("LoadOnlineConfig Success");
        SendUpdateStatus("success", "");
        return true;
    }

    private static void SendUpdateStatus(string key, string value) =>
        SendAnalyzeEvent(UpdateStatusEvent, new Dictionary<string, object?> { [key] = value });

    private void LoadServerConfig(Action<string> onSuccess, Action onFailure)
    {
        AdLog.Log("Start LoadServerConfig");
        StartRoutine(RequestServerConfig(onSuccess, onFailure));
    }

    /// <summary>
    /// Runs as a routine: it pauses at the yield until the request is done, then calls exactly one
    /// of the callbacks.
    /// </summary>
    private IEnumerator RequestServerConfig(Action<string> onSuccess, Action onFailure)
    {
        string address = ServerAddress();
        var request = new WebRequest(address) { Timeout = TimeSpan.FromSeconds(TimeoutSeconds) };
        request.Headers["app"] = _appKey;
        request.Headers["version"] = _appVersion;
        request.Headers["country"] = _country;
        request.Headers["versionNum"] = "0";
        request.Headers["apiVersion"] = "1";
        request.Headers["platform"] = _platform;
        AdLog.Log("正在请求线上数据\n{0}", address);
        yield return request.Send();

        if (request.Error is { } error)
        {
            AdLog.Log("{0} {1} 请求{2}失败 {3}", request.IsNetworkError, request.IsHttpError, address, error);
            // The fallback runs before the event is sent, so a cached or default configuration is
            // dispatched first.
            onFailure();
            // A timeout shows up either as the service's 408 status or as the request's own error
            // text; both are reported alike.
            bool isTimeout = request.Status == TimeoutStatus || error == WebRequest.TimeoutError;
            SendUpdateStatus("fail", isTimeout ? "timeout" : "NetworkError");
            yield break;
        }

        AdLog.Log("线上数据请求成功!");
        string text = request.Text;
        // False also covers "no update", so onFailure runs when the player's configuration is
        // simply current. With LoadStrategy.OnLine that is what brings the cached file into use.
        if (ProcessOnlineData(text) && text.Length > 0)
            onSuccess(text);
        else
            onFailure();
    }
}
