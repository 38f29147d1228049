/*
 * Sends text, JSON and file requests through one shared HttpClient. CString, Put and Post differ
 * only in the request they build and share Exchange, which reads the reply and calls back at most
 * once; DownloadFile streams the body through HttpContentExtension. Both ways go through
 * SendAlone, which drops whatever is pending and sets the time limit. A request displaced this way
 * ends as a cancellation that its own token did not ask for, so the token decides between a cancel
 * and a failure.
 */
using System.Net.Http;
using System.Text;
using System.Threading.Tasks;

namespace BaseFramework;

/// <summary>
/// Requests on the shared client, each of which first cancels all others in flight. Callbacks run on a worker thread.
/// A text callback gets null for an error status or a cancellation, and is not called when the connection fails.
/// </summary>
public static class HttpClientUtil
{
    public const string TAG = nameof(HttpClientUtil);

    public static Task CString(string url, CancellationToken token, Action<string?>? callback) =>
        Exchange("[CString]", "[Curl]", () => new HttpRequestMessage(HttpMethod.Get, url), token, callback);

    public static Task Put(
        string url,
        IDictionary<string, string>? headers,
        string json,
        CancellationToken token,
        Action<string?>? callback) =>
        Exchange("[Put]", "[Put]", () => JsonRequest(HttpMethod.Put, url, headers, json), token, callback);

    public static Task Post(
        string url,
        IDictionary<string, string>? headers,
        string json,
        CancellationToken token,
        Action<string?>? callback) =>
        Exchange("[Post]", "[Post]", () => JsonRequest(HttpMethod.Post, url, headers, json), token, callback);

    public static async Task DownloadFile(
        string url, string fileName, FileMode fileMode, CancellationToken token,
        Action<long, long, float>? onProgress = null, Action? onSuccess = null, Action? onFailed = null,
        Action? onCancel = null, Action<bool>? onFinish = null)
    {
        // An error status and a caught network or file error leave this as it is, so both end in
        // onFailed at the bottom.
        var outcome = onFailed;
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, url);
            using var reply =
                await SendAlone(request, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
            if (reply.IsSuccessStatusCode)
            {
                await reply.Content
                    .DownloadAsFileAsync(fileName, fileMode, token, onProgress, onSuccess, onFailed, onCancel, Finish)
                    .ConfigureAwait(false);
                // DownloadAsFileAsync has made the outcome call and, through Finish, the last one;
                // going on would report twice.
                return;
            }
        }
        catch (OperationCanceledException)
        {
            LogCancel("[DownloadFile]", token);
            // A time-out or a newer request cancels without this token, and counts as a failure.
            outcome = token.IsCancellationRequested ? onCancel : onFailed;
        }
        catch (Exception fault) when (fault is HttpRequestException or IOException or UnauthorizedAccessException)
        {
            Log.W(TAG, "[DownloadFile] web error");
        }

        outcome?.Invoke();
        onFinish?.Invoke(false);

        void Finish(bool succeeded)
        {
            if (succeeded)
                Log.I(TAG, $"[DownloadFile] {url} to {fileName} success");
            else
                Log.W(TAG, $"[DownloadFile] {url} to {fileName} fail!");
            onFinish?.Invoke(succeeded);
        }
    }

    /// <summary>
    /// The word timeout stands for each cancellation that the caller's token did not cause, a
    /// displaced request and the end of the launch included.
    /// </summary>
    internal static string CancelCause(CancellationToken token) => token.IsCancellationRequested ? "token" : "timeout";

    private static async Task Exchange(
        string label, string cancelLabel, Func<HttpRequestMessage> makeRequest, CancellationToken token,
        Action<string?>? callback)
    {
        string? text = null;
        try
        {
            using var request = makeRequest();
            var url = request.RequestUri;
            using var reply =
                await SendAlone(request, HttpCompletionOption.ResponseContentRead, token).ConfigureAwait(false);
            if (reply.IsSuccessStatusCode)
            {
                await reply.Content.CString(token, body => text = body).ConfigureAwait(false);
                // An empty body is logged as null but still reaches the callback as an empty
                // string.
                if (text.IsNullOrEmpty())
                    Log.W(TAG, $"{label} {url} is null!");
                else
                    Log.I(TAG, $"{label} {url} success");
            }
            else
            {
                string body = await reply.Content.ReadAsStringAsync(token).ConfigureAwait(false);
                Log.W(TAG, $"{label} {url} fail, error code:{reply.StatusCode}\nerror msg:{body}!");
            }
        }
        catch (OperationCanceledException)
        {
            // Only cancellation is caught. A connection failure leaves through the returned task,
            // so it skips the callback below and is seen only by someone who awaits that task.
            LogCancel(cancelLabel, token);
        }

        if (callback is not null && !Stage.Current.Lifetime.IsCancellationRequested)
            EngineConsole.Guard(callback, text);
    }

    private static async System.Threading.Tasks.Task<HttpResponseMessage> SendAlone(
        HttpRequestMessage request, HttpCompletionOption completion, CancellationToken token)
    {
        var client = HttpClientInstance.httpClient;
        // Must come before SendAsync, or this request would be cancelled too.
        client.CancelPendingRequests();
        // Lives until SendAsync returns: with ResponseContentRead the limit covers the whole body,
        // with ResponseHeadersRead only the wait for the headers.
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(token);
        Stage.Current.Host.Background.CancelAfter(deadline, HttpClientInstance.Timeout);
        var reply = await client.SendAsync(request, completion, deadline.Token).ConfigureAwait(false);
        Log.I(TAG, "current thread id:{0}", Environment.CurrentManagedThreadId);
        return reply;
    }

    private static HttpRequestMessage JsonRequest(
        HttpMethod method, string url, IDictionary<string, string>? headers, string json)
    {
        var request = new HttpRequestMessage(method, url)
        {
            Content = new StringContent(json, Encoding.UTF8, "application/json"),
        };
        // These go to the request, not its content, so a content header such as Content-Type makes
        // Add throw InvalidOperationException.
        headers?.ForEach((name, value) => request.Headers.Add(name, value));
        return request;
    }

    private static void LogCancel(string label, CancellationToken token) =>
        Log.W(TAG, "{0} cancel by {1}, thread id:{2}", label, CancelCause(token), Environment.CurrentManagedThreadId);
}
