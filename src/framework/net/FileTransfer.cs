using System.Net;
using System.Net.Http;
using System.Net.Http.Headers;
using System.Threading.Tasks;
using Versewheel.Engine.Hosting;

namespace BaseFramework;

/// <summary>
/// Downloads one item into its temporary file, which becomes the target only at exactly the right length.
/// </summary>
internal sealed class FileTransfer(DownloadItem item, HttpClient client, IBackground background, TimeSpan patience)
    : IDisposable
{
    private const string Tag = nameof(HttpWebRequestDownload);

    private readonly CancellationTokenSource _abort = new();

    public DownloadItem Item => item;

    private string Route => $"[DownloadFile] {item.url} to {item.fileName}";

    /// <summary>Blocks until it is over, and tells whether the target is in place.</summary>
    public bool Run()
    {
        try
        {
            return KeepsTarget() || Fetch(resume: item.fileMode == FileMode.Append);
        }
        catch (Exception fault)
        {
            Log.W(Tag, $"{Route} fail! exception -> {fault.Message}");
            return false;
        }
    }

    /// <summary>For any thread.</summary>
    public void Abort() => _abort.Cancel();

    public void Dispose() => _abort.Dispose();

    private bool KeepsTarget()
    {
        var target = new FileInfo(item.fileName);
        if (!target.Exists)
            return false;

        Log.I(Tag, "file already exists!");
        if (item.fileMode == FileMode.Create)
        {
            FileUtil.DeleteFile(item.fileName);
            return false;
        }

        item.onProgressAction?.Invoke(target.Length, target.Length, 1);
        return true;
    }

    private bool Fetch(bool resume)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, item.url);
        long? held = resume && File.Exists(item.tempFileName) ? new FileInfo(item.tempFileName).Length : null;
        if (held is null)
        {
            FileUtil.DeleteFile(item.tempFileName);
        }
        else
        {
            Log.I(Tag, "file already download {0}, continue to download", held);
            request.Headers.Range = new RangeHeaderValue(held, null);
        }

        using var reply = Await<HttpResponseMessage>(
            token => new(client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token)));
        bool isPart = reply.StatusCode == HttpStatusCode.PartialContent;
        bool isWrongPart = isPart && reply.Content.Headers.ContentRange?.From is { } start && start != (held ?? 0);
        if (held is not null && (isWrongPart || reply.StatusCode == HttpStatusCode.RequestedRangeNotSatisfiable))
            return Fetch(resume: false);

        if (reply.StatusCode >= HttpStatusCode.BadRequest)
            reply.EnsureSuccessStatusCode();
        if (!reply.IsSuccessStatusCode || isWrongPart)
        {
            Log.W(Tag, $"{Route} fail! network error msg -> ");
            return false;
        }

        // A server that ignores the range sends the whole file, which must replace the partial one.
        if (!Save(reply.Content, isPart && held is not null ? FileMode.Append : FileMode.Create))
        {
            Log.W(Tag, $"{Route} failed! length not match");
            return false;
        }

        File.Move(item.tempFileName, item.fileName, overwrite: true);
        Log.I(Tag, $"{Route} success!");
        return true;
    }

    private bool Save(HttpContent content, FileMode mode)
    {
        using var body = content.ReadAsStream(_abort.Token);
        FileUtil.CreateParentDirectory(item.tempFileName);
        using var file = new FileStream(item.tempFileName, mode, FileAccess.Write);
        long total = content.Headers.ContentRange?.Length ?? file.Length + (content.Headers.ContentLength ?? -1);
        item.onProgressAction?.Invoke(file.Position, total, 0);

        byte[] buffer = new byte[HttpWebRequestDownload.STREAM_BUFFER_SIZE];
        for (int count; (count = Read(body, buffer)) > 0;)
        {
            file.Write(buffer, 0, count);
            item.onProgressAction?.Invoke(file.Position, total, total > 0 ? (float)file.Position / total : 0);
        }

        return file.Position == total;
    }

    private int Read(Stream body, byte[] buffer)
    {
        try
        {
            return Await(token => body.ReadAsync(buffer, token));
        }
        catch (HttpIOException fault) when (fault.HttpRequestError == HttpRequestError.ResponseEnded)
        {
            return 0;
        }
    }

    // This thread exists to block, but only in the host's wait, and only the asynchronous calls can be cancelled.
    private T Await<T>(Func<CancellationToken, ValueTask<T>> step)
    {
        background.CancelAfter(_abort, patience);
        var task = step(_abort.Token).AsTask();
        background.Await(task);
#pragma warning disable RS0030 // The task has ended, so this only reads its outcome.
        return task.GetAwaiter().GetResult();
#pragma warning restore RS0030
    }
}
