using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net.Http;
using System.Text;
using System.Threading.Tasks;
using Versewheel.Engine.Routines;

namespace Versewheel.Engine.Net;

/// <summary>
/// An HTTP request that a routine yields. It never throws: every failure ends in <see cref="Error"/>.
/// </summary>
public sealed class WebRequest(string url) : Wait
{
    /// <summary>The error of a request that ran past its <see cref="Timeout"/>.</summary>
    public const string TimeoutError = "Request timeout";

    private static readonly PerLaunch<ConcurrentDictionary<WebRequest, bool>> Unanswered = new(() => []);

    private readonly Dictionary<string, string> _replyHeaders = new(StringComparer.OrdinalIgnoreCase);
    private readonly CancellationTokenSource _abort = new();
    private volatile bool _isDone;
    private volatile bool _isLate;
    private double _deadline = double.MaxValue;

    public string Url { get; } = url;

    /// <summary>Asks with HEAD, for the headers alone, in place of GET.</summary>
    public bool HeadOnly { get; init; }

    /// <summary>Fields to POST as a form, in place of a GET.</summary>
    public Dictionary<string, string>? Form { get; init; }

    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>
    /// For the whole exchange, in real time as the frames count it. The host holds it to its own count as well, so that
    /// a request that no routine waits on still ends: a window's to the machine's clock, a headless one's to the
    /// frames.
    /// </summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>A longer reply fails, so that no server can fill the memory.</summary>
    public int MaxBytes { get; init; } = 8 << 20;

    /// <summary>Asking it once the time is up ends the request with <see cref="TimeoutError"/>.</summary>
    public override bool IsDone
    {
        get
        {
            if (!_isDone && Stage.Current.Time.Real >= _deadline)
            {
                _isLate = true;
                _abort.Cancel();
            }

            return _isDone;
        }
    }

    /// <summary>The reply's status, or 0 when none came.</summary>
    public int Status { get; private set; }

    /// <summary>Null after a whole reply with a success status.</summary>
    public string? Error { get; private set; }

    public bool IsNetworkError => Error is not null && Status == 0;

    public bool IsHttpError => Error is not null && Status != 0;

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public bool HasReplyHeaders => IsDone && _replyHeaders.Count > 0;

    public string? ReplyHeader(string name) => IsDone ? _replyHeaders.GetValueOrDefault(name) : null;

    /// <summary>Starts the request. One that cannot go out is done at once, without touching the network.</summary>
    public WebRequest Send()
    {
        var lifetime = Stage.Current.Lifetime;
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            Finish("The address is not an http or https address.");
        else if (Device.Reachability == Reachability.None)
            Finish("The network is unreachable.");
        else if (Unanswered.Value.TryAdd(this, true))
        {
            _deadline = Stage.Current.Time.Real + Timeout.TotalSeconds;
            _ = Run(address, lifetime);
        }
        return this;
    }

    /// <summary>Cuts the request off; it ends soon after, with an error.</summary>
    public void Abort() => _abort.Cancel();

    private void Finish(string? error)
    {
        Error = error;
        _isDone = true;
        Unanswered.Value.TryRemove(this, out _);
    }

    // Started on the caller's thread, so that the request reaches the transport in the frame that sent it. No await
    // returns to the caller's context: a stepped network's reply then has its effect within the frame that it lands in,
    // whatever thread or context the sender ran on, and a window's host reads the body off the main thread.
    private async Task Run(Uri address, CancellationToken lifetime) =>
        Finish(await Exchange(address, lifetime).ConfigureAwait(false));

    // The transport is shared with file downloads, which must keep the bytes as sent, so requests decode their own.
    private static Func<Stream, Stream>? DecoderOf(HttpContent content) =>
        content.Headers.ContentEncoding.LastOrDefault()?.ToLowerInvariant() switch
        {
            "gzip" => sent => new GZipStream(sent, CompressionMode.Decompress),
            "deflate" => sent => new ZLibStream(sent, CompressionMode.Decompress),
            "br" => sent => new BrotliStream(sent, CompressionMode.Decompress),
            _ => null,
        };

    private static async Task<byte[]> Decoded(HttpContent content, int maxBytes, CancellationToken token)
    {
        byte[] bytes = await content.ReadAsByteArrayAsync(token).ConfigureAwait(false);
        if (DecoderOf(content) is not { } decoderOf)
            return bytes;

        using var decoder = decoderOf(new MemoryStream(bytes));
        var plain = new MemoryStream();
        byte[] buffer = new byte[16384];
        for (int count; (count = await decoder.ReadAsync(buffer, token).ConfigureAwait(false)) > 0;)
        {
            if (plain.Length + count > maxBytes)
                throw new HttpRequestException($"The reply is longer than {maxBytes} bytes.");
            plain.Write(buffer, 0, count);
        }

        return plain.ToArray();
    }

    private async Task<string?> Exchange(Uri address, CancellationToken lifetime)
    {
        try
        {
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(lifetime, _abort.Token);
            Stage.Current.Host.Background.CancelAfter(deadline, Timeout);
            using var request = new HttpRequestMessage(HeadOnly ? HttpMethod.Head : HttpMethod.Get, address);
            if (Form is not null)
                (request.Method, request.Content) = (HttpMethod.Post, new FormUrlEncodedContent(Form));
            foreach (var (name, value) in Headers)
                request.Headers.TryAddWithoutValidation(name, value);
            if (!request.Headers.Contains("Accept-Encoding"))
                request.Headers.TryAddWithoutValidation("Accept-Encoding", "gzip, deflate, br");

            using var reply = await Stage.Current.Host.Network.SendAsync(request, deadline.Token).ConfigureAwait(false);
            if (!HeadOnly)
            {
                await reply.Content.LoadIntoBufferAsync(MaxBytes, deadline.Token).ConfigureAwait(false);
                Bytes = await Decoded(reply.Content, MaxBytes, deadline.Token).ConfigureAwait(false);
            }

            foreach (var (name, values) in reply.Headers.NonValidated.Concat(reply.Content.Headers.NonValidated))
                _replyHeaders[name] = values.ToString();
            // Those describe the bytes as they were sent, not the decoded ones that the caller gets.
            if (DecoderOf(reply.Content) is not null)
            {
                _replyHeaders.Remove("Content-Encoding");
                _replyHeaders.Remove("Content-Length");
            }
            Status = (int)reply.StatusCode;
            return reply.IsSuccessStatusCode ? null : $"HTTP {Status} {reply.ReasonPhrase}";
        }
        catch (OperationCanceledException)
            when (!lifetime.IsCancellationRequested && (_isLate || !_abort.IsCancellationRequested))
        {
            return TimeoutError;
        }
        catch (Exception fault)
        {
            return fault is OperationCanceledException ? "The request was aborted." : fault.Message;
        }
    }
}
