using System.Net;
using System.Net.Http;
using System.Net.Http.Headers;
using System.Threading.Tasks;
using Versewheel.Engine.Hosting;

namespace BaseFramework;

/// <summary>
/// Downloads one item into its temporary file, which becomes the target only at exactly the right length. A transfer
/// that would break its limits stops there and deletes its temporary file.
/// </summary>
internal sealed class FileTransfer : IDisposable
{
    private const string Tag = nameof(HttpWebRequestDownload);

    private readonly DownloadItem _item;
    private readonly HttpClient _client;
    private readonly IBackground _background;
    private readonly TransferLimits _limits;

    // Cancelled by a stop and by the patience, which each piece renews; the deadline's source is set once.
    private readonly CancellationTokenSource _abort = new();
    private readonly CancellationTokenSource _late = new();
    private readonly CancellationTokenSource _stop;
    private bool _isBreached;

    public FileTransfer(DownloadItem item, HttpClient client, IBackground background, TransferLimits limits)
    {
        (_item, _client, _background, _limits) = (item, client, background, limits);
        _stop = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token, _late.Token);
    }

    public DownloadItem Item => _item;

    private string Route => $"[DownloadFile] {_item.url} to {_item.fileName}";

    /// <summary>Blocks until it is over, and tells whether the target is in place.</summary>
    public bool Run()
    {
        _background.CancelAfter(_late, _limits.Deadline);
        try
        {
            return KeepsTarget() || Fetch(resume: _item.fileMode == FileMode.Append);
        }
        catch (Exception fault)
        {
            // What broke a limit is no start for another attempt, and must not keep its room on the disk.
            if (_isBreached)
                FileUtil.DeleteFile(_item.tempFileName);
            Log.W(Tag, $"{Route} fail! exception -> {fault.Message}");
            return false;
        }
        finally
        {
            _background.CancelAfter(_late, Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>For any thread.</summary>
    public void Abort() => _abort.Cancel();

    public void Dispose()
    {
        _stop.Dispose();
        _late.Dispose();
        _abort.Dispose();
    }

    private bool KeepsTarget()
    {
        var target = new FileInfo(_item.fileName);
        if (!target.Exists)
            return false;

        Log.I(Tag, "file already exists!");
        if (_item.fileMode == FileMode.Create)
        {
            FileUtil.DeleteFile(_item.fileName);
            return false;
        }

        _item.onProgressAction?.Invoke(target.Length, target.Length, 1);
        return true;
    }

    private bool Fetch(bool resume)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, _item.url);
        long? held = resume && File.Exists(_item.tempFileName) ? new FileInfo(_item.tempFileName).Length : null;
        if (held is null)
        {
            FileUtil.DeleteFile(_item.tempFileName);
        }
        else
        {
            Log.I(Tag, "file already download {0}, continue to download", held);
            request.Headers.Range = new RangeHeaderValue(held, null);
        }

        using var reply = Await<HttpResponseMessage>(
            token => new(_client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token)));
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

        File.Move(_item.tempFileName, _item.fileName, overwrite: true);
        Log.I(Tag, $"{Route} success!");
        return true;
    }

    private bool Save(HttpContent content, FileMode mode)
    {
        using var body = content.ReadAsStream(_stop.Token);
        FileUtil.CreateParentDirectory(_item.tempFileName);
        using var file = new FileStream(_item.tempFileName, mode, FileAccess.Write);
        long? declared = content.Headers.ContentRange?.Length ?? file.Length + content.Headers.ContentLength;
        long limit = Math.Min(_item.maxBytes, _limits.MaxBytes);
        if (declared > limit)
            throw Breach($"The file claims {declared} bytes, more than the {limit} allowed.");

        // A length that was not declared can never be matched, so the whole is never reached.
        long total = declared ?? file.Length - 1;
        _item.onProgressAction?.Invoke(file.Position, total, 0);

        byte[] buffer = new byte[HttpWebRequestDownload.STREAM_BUFFER_SIZE];
        for (int count; (count = Read(body, buffer)) > 0;)
        {
            if (file.Position + count > (declared ?? limit))
            {
                throw Breach(declared is null
                    ? $"The file runs past the {limit} bytes allowed."
                    : $"The file runs past the {declared} bytes that it claims.");
            }

            file.Write(buffer, 0, count);
            _item.onProgressAction?.Invoke(file.Position, total, total > 0 ? (float)file.Position / total : 0);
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
        _background.CancelAfter(_abort, _limits.Patience);
        var task = step(_stop.Token).AsTask();
        _background.Await(task);
        if (!task.IsCompletedSuccessfully && _late.IsCancellationRequested && !_abort.IsCancellationRequested)
            throw Breach($"The file took longer than the {_limits.Deadline.TotalSeconds} s allowed.");
#pragma warning disable RS0030 // The task has ended, so this only reads its outcome.
        return task.GetAwaiter().GetResult();
#pragma warning restore RS0030
    }

    private IOException Breach(string why)
    {
        _isBreached = true;
        return new IOException(why);
    }
}
