/*
 * Keeps like and share counts by card name in memory and the player's own likes in Prefs. A like
 * or share changes the local count at once and then reports the change, without reading an answer.
 * SendInfoRequest asks the service for counts, ParseContentData puts them over the local ones, and
 * CardInfoRefreshEvent tells listeners to read again. With an empty service address nothing is
 * sent and the local counts stand alone.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using BaseFramework.Setting;

namespace Versewheel.Verses.Cards;

/// <summary>
/// How often each card was liked and shared. Until the service answers, the counts are the player's own.
/// </summary>
public sealed partial class CardInfoHelper : Singleton<CardInfoHelper>
{
    public const string CARD_LIKE_KEY = "card_like_";

    // A table of named actions that the helper keeps a slot for; nothing registers one.
#pragma warning disable CS0169, IDE0051
    private Dictionary<string, Action>? actions_;
#pragma warning restore CS0169, IDE0051
    private readonly Dictionary<string, (int like, int share)> cardInfos_ = [];
    private readonly string url_ =
        Settings.GetString(AppSetting.instance.debug ? "cardServiceTestUrl" : "cardServiceUrl");

    public Dictionary<string, string> DefaultHeader { get; } = new()
    {
        ["app"] = Device.PackageId,
        ["version"] = Device.AppVersion,
        ["platform"] = "Android",
    };

    private string infoUrl_ => url_ + "pendix2/v1/card";

    private string fixUrl_ => infoUrl_;

    public (int like, int share) GetCardInfo(string name) =>
        cardInfos_.GetValueOrDefault(name, (IsLike(name) ? 1 : 0, 0));

    /// <summary>
    /// The key's presence is the like and its value is not read, so taking a like back has to
    /// delete the key.
    /// </summary>
    public bool IsLike(string name) => Prefs.Has(CARD_LIKE_KEY + name);

    public void ToggleLike(string name)
    {
        if (IsLike(name))
            UnLike(name);
        else
            Like(name);
    }

    public void Like(string name)
    {
        Prefs.SetInt(CARD_LIKE_KEY + name, 1);
        // Starts from (0, 0) when there is no entry, so a first like gives 1. GetCardInfo would
        // already count the key set above and make it 2.
        var (like, share) = cardInfos_.GetValueOrDefault(name);
        cardInfos_[name] = (like + 1, share);
        Report(new LikeChange(name, 1), CardJson.Default.LikeChange);
    }

    public void UnLike(string name)
    {
        Prefs.Delete(CARD_LIKE_KEY + name);
        // With no entry there is nothing to lower, as GetCardInfo gives 0 once the key is gone.
        // Max covers a service count of 0 for a card the player had liked.
        if (cardInfos_.TryGetValue(name, out var counts))
            cardInfos_[name] = (Math.Max(0, counts.like - 1), counts.share);

        Report(new LikeChange(name, -1), CardJson.Default.LikeChange);
    }

    /// <summary>Counts a share that the caller has made.</summary>
    public void Share(string name)
    {
        // Read through GetCardInfo so that a new entry keeps the player's own like: a liked card
        // without an entry becomes (1, 1).
        var (like, share) = GetCardInfo(name);
        cardInfos_[name] = (like, share + 1);
        Report(new ShareChange(name, 1), CardJson.Default.ShareChange);
    }

    public void SendInfoRequest(IEnumerable<string> names)
    {
        if (url_.Length == 0)
            return;

        string body = JsonSerializer.Serialize(new CardList(names), CardJson.Default.CardList);
        // The reply is handled on the main thread, because it changes the counts that the views
        // read and its event makes them redraw.
        _ = HttpClientUtil.Post(infoUrl_, DefaultHeader, body, CancellationToken.None, reply =>
            Loom.QueueOnMainThread(() =>
            {
                if (ParseContentData(reply))
                    EventManager.instance.DispatchEvent(new CardInfoRefreshEvent());
            }));
    }

    /// <summary>Stores a reply's counts, all or none. Main thread only.</summary>
    public bool ParseContentData(string? text)
    {
        // Only a status code of 0 with at least one card passes; a null reply, or one lacking its
        // status or data, fails the same pattern.
        if (Read(text) is not { status.code: 0, data.content: { Count: > 0 } cards })
            return false;

        foreach (var card in cards)
        {
            // An entry that is null or has no id is passed over, and the others are still stored.
            if (card?.id is { Length: > 0 } name)
                cardInfos_[name] = (card.like, card.share);
        }

        return true;
    }

    private Reply? Read(string? text)
    {
        try
        {
            // Empty text and malformed JSON both end as null, which ParseContentData answers with
            // false; only the malformed kind is logged.
            return string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize(text, CardJson.Default.Reply);
        }
        catch (JsonException)
        {
            Log.W(this, "Parse data error");
            return null;
        }
    }

    /// <summary>
    /// Sends the step, 1 or -1, and not the new total. The shape comes from CardJson, so a new kind
    /// of change has to be listed there too.
    /// </summary>
    private void Report<T>(T change, JsonTypeInfo<T> shape)
    {
        if (url_.Length > 0)
            _ = HttpClientUtil.Put(
                fixUrl_, DefaultHeader, JsonSerializer.Serialize(change, shape), CancellationToken.None, null);
    }

    /// <summary>The counts may have changed.</summary>
    public sealed class CardInfoRefreshEvent;

    /// <summary>
    /// In these records the member names are the JSON field names, so renaming one changes what is
    /// sent or understood.
    /// </summary>
    private sealed record CardList(IEnumerable<string> id_list);

    private sealed record LikeChange(string id, int like);

    private sealed record ShareChange(string id, int share);

    private sealed record Reply(ReplyStatus? status, ReplyData? data);

    private sealed record ReplyStatus(int code);

    private sealed record ReplyData(List<Counts?>? content);

    private sealed record Counts(string? id, int like, int share);
}
