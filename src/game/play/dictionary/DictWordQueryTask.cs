/*
 * Answers a word with numbered definitions, from a table loaded once or over the network.
 * QueryWordDefinitions tries the table first and otherwise runs Fetch as a frame task. Both routes
 * end in Answer, which has Read parse the JSON and then formats the records. InitData should come
 * first: until it has run there is no table, and every lookup goes to the service. Running
 * requests sit in _cacheRequests so that ClearRequests can abort them.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using ABTest;
using BaseFramework.Setting;
using ResFramework;
using Versewheel.Engine.Net;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Play.Shared;

namespace Versewheel.Play.Dictionary;

/// <summary>Looks a word's definitions up in the built-in table, or else asks the dictionary service.</summary>
public sealed class DictWordQueryTask : Singleton<DictWordQueryTask>
{
    public const string TARGET_PATH = "Dictionary/dict_cache";

    private const int TIME_OUT = 30;
    private const string BASE_URL = "{0}/v4/word.json/{1}/definitions"
        + "?limit=200&includeRelated=false&sourceDictionaries=wiktionary"
        + "&useCanonical=false&includeTags=false&api_key={2}";

    /// <summary>
    /// Running requests by lower-case word. It holds no finished answers; Fetch takes an entry out
    /// as soon as its wait ends.
    /// </summary>
    private readonly Dictionary<string, WebRequest> _cacheRequests = [];
    private JsonObject? _jsonObject;

    /// <summary>In a debug build, makes results the records' JSON in place of rich text.</summary>
    public bool cacheDebug { get; set; }

    public void InitData(Action? finishAction)
    {
        // Loaded on the first call and then kept. A missing table becomes an empty object, so
        // later calls do not try again and lookups fall through to the service.
        _jsonObject ??= JsonExtension.ParseObject(ResourcesManager.instance.Load<TextAsset>(TARGET_PATH)?.Text) ?? [];
        finishAction?.Invoke();
    }

    /// <summary>Calls back exactly once, with the word and its rich text, or with the word as asked and null.</summary>
    public void QueryWordDefinitions(string word, Action<string, string?> finishAction)
    {
        string key = word.ToLowerInvariant();
        if (_jsonObject?[key] is { } known)
        {
            // ToString gives the JSON text whether the table holds it as a string, as
            // DictionaryCache stores it, or as a plain array.
            Answer(word, known.ToString(), finishAction);
            return;
        }

        AnalyticsUtil.LogEvent(
            Const.Analytics.Dictionary.DLG_DICTIONARY,
            Const.Analytics.Dictionary.KEY_CALL_WORD,
            IPlayController.Live?.GetAnalyticsEventValue());
        FrameTaskExecutor.instance.ExecuteTask(Fetch(key, reply => Answer(word, reply, finishAction)));
    }

    /// <summary>Aborts the running lookups; each still answers, with no result.</summary>
    public void ClearRequests()
    {
        foreach (var request in _cacheRequests.Values)
            request.Abort();
        _cacheRequests.Clear();
    }

    private IEnumerator Fetch(string key, Action<string?> onReply)
    {
        string host = Settings.GetString("dictionaryUrl").TrimEnd('/');
        string address = BASE_URL.Format(
            host, Uri.EscapeDataString(key), Uri.EscapeDataString(Settings.GetString("dictionaryApiKey")));
        var request = _cacheRequests[key] = new WebRequest(address) { Timeout = TimeSpan.FromSeconds(TIME_OUT) }.Send();
        // A request that is already done needs no wait, so its answer comes without giving up a
        // frame here.
        if (!request.IsDone)
            yield return request;

        _cacheRequests.Remove(key);
        // An error or a reply without headers becomes null, which Answer reports as no result. The
        // Greek small omicron is replaced by the Latin o that it looks like.
        onReply(request is { Error: null, HasReplyHeaders: true } ? request.Text.Replace('\u03BF', 'o') : null);
    }

    private void Answer(string asked, string? reply, Action<string, string?> finish)
    {
        // The list pattern fails for null and for an empty array alike, so failed requests,
        // malformed JSON and words without definitions share this exit.
        if (Read(reply) is not [.., var last] records)
        {
            finish(asked, null);
            return;
        }

        // The headword comes from the last record and the numbers start at 1. The page's two
        // regular expressions rely on this shape, "1.(noun)" after a line break and a blank line
        // at the end, so change them together.
        string text = cacheDebug && AppSetting.instance.debug
            ? JsonSerializer.Serialize(records, DictionaryJson.Default.WordDefBeanArray)
            : $"{last.word}<br><br>"
                + string.Concat(records.Select((record, i) => $"{i + 1}.({record.partOfSpeech}){record.text}<br><br>"));
        finish(last.word, text);
    }

    private WordDefBean[]? Read(string? reply)
    {
        if (string.IsNullOrEmpty(reply))
        {
            Log.W(this, "parse remote config fail, remote str is null!");
            return null;
        }

        try
        {
            // The cross-reference tags are cut before parsing, in any letter case, and the words
            // between them stay. A JSON null is read as no records.
            var records = JsonSerializer.Deserialize(
                reply.ReplaceIgnoreCase("<xref>", "").ReplaceIgnoreCase("</xref>", "")!,
                DictionaryJson.Default.JsonObjectArray);
            return
            [
                .. (records ?? []).Select(record => new WordDefBean(
                    record.GetString("partOfSpeech"), record.GetString("text"), record.GetString("word"))),
            ];
        }
        catch (Exception fault) when (fault is JsonException or ArgumentException)
        {
            Log.W(this, "Dict word error:" + fault.Message);
            return null;
        }
    }

    /// <summary>
    /// The property names are also the JSON keys that Read asks for, which is what lets serialized
    /// records be stored in the table and read again.
    /// </summary>
    public sealed record WordDefBean(string partOfSpeech, string text, string word);
}
