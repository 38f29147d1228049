using Versewheel.Engine.Net;

namespace BaseFramework;

/// <summary>Fetches a text in the background.</summary>
public sealed class HttpWebRequestCurl : Singleton<HttpWebRequestCurl>
{
    /// <summary>In milliseconds.</summary>
    public const int TIME_OUT = 30000;

    /// <summary>Calls back on the main thread in a later frame, with the body or, on any failure, with null.</summary>
    public void CString(string url, Action<string?>? finishAction)
    {
        if (!Stage.Current.IsMainThread)
        {
            Loom.QueueOnMainThread(() => CString(url, finishAction));
            return;
        }

        var request = new WebRequest(url) { Timeout = TimeSpan.FromMilliseconds(TIME_OUT) }.Send();
        FrameTaskExecutor.instance.ExecuteTask(request, () =>
        {
            string? text = TextOf(request);
            finishAction?.Invoke(text);
        });
    }

    private string? TextOf(WebRequest request)
    {
        if (request.Error is not null)
        {
            // A status below 400 that is no success is a reply, not a failure, so there is no failure to tell of.
            Log.W(this, "request error! msg -> " + (request.Status is > 0 and < 400 ? "" : request.Error));
            return null;
        }

        using var reader = new StreamReader(new MemoryStream(request.Bytes), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
