/*
 * Serves the body of a scripted reply as HTTP content whose length is announced in full even when
 * only a prefix will arrive. Buffered copies and direct reads both draw on a stream over that
 * prefix, so a cut or stall appears at the same byte either way. Past the prefix, a read throws,
 * or an asynchronous one waits if the reply stalls.
 */
using System.Net;
using System.Net.Http;
using System.Threading.Tasks;

namespace Versewheel.Engine.Hosting;

/// <summary>A scripted body. A cut one ends as a connection that drops does.</summary>
internal sealed class ScriptedContent : HttpContent
{
    private readonly ScriptedReply _reply;

    public ScriptedContent(ScriptedReply reply)
    {
        _reply = reply;
        Headers.ContentLength = reply.Body.Length;
    }

    protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) =>
        SerializeToStreamAsync(stream, context, CancellationToken.None);

    protected override async Task SerializeToStreamAsync(
        Stream stream, TransportContext? context, CancellationToken token)
    {
        using var body = CreateContentReadStream(token);
        await body.CopyToAsync(stream, token).ConfigureAwait(false);
    }

    protected override Stream CreateContentReadStream(CancellationToken cancellationToken) =>
        new CutStream(_reply.Body, _reply.CutAfter ?? _reply.Body.Length, _reply.Stalls);

    protected override Task<Stream> CreateContentReadStreamAsync() =>
        Task.FromResult(CreateContentReadStream(CancellationToken.None));

    protected override bool TryComputeLength(out long length)
    {
        length = _reply.Body.Length;
        return true;
    }

    private sealed class CutStream(byte[] body, int sent, bool stalls)
        : MemoryStream(body, 0, Math.Min(sent, body.Length), writable: false)
    {
        /// <summary>
        /// False when the cut falls at or past the body's end, so such a reply ends normally.
        /// </summary>
        private readonly bool _isCut = sent < body.Length;

        public override int Read(byte[] buffer, int offset, int count) =>
            Ended(base.Read(buffer, offset, count), count);

        public override int Read(Span<byte> buffer) => Ended(base.Read(buffer), buffer.Length);

        /// <summary>
        /// Bytes already sent are handed out first; the wait starts only once they are used up.
        /// Synchronous reads never wait.
        /// </summary>
        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            stalls && Position == Length ? new(Stall(cancellationToken)) : ValueTask.FromResult(Read(buffer.Span));

        public override Task<int> ReadAsync(
            byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
            ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

        // The rest of the body never comes; only giving up ends the read.
        private static Task<int> Stall(CancellationToken token)
        {
            // A token already cancelled ends this at once; one that cannot be cancelled leaves it
            // pending forever.
            var never = new TaskCompletionSource<int>();
            token.Register(() => SteppedNetwork.OutsideAnyContext(() => never.TrySetCanceled(token)));
            return never.Task;
        }

        /// <summary>
        /// With 4 of 10 bytes sent, an 8-byte read returns 4 and the next throws. An empty buffer
        /// also reads 0, which is no sign of the end.
        /// </summary>
        private int Ended(int count, int asked) => count == 0 && asked > 0 && _isCut
            ? throw new HttpIOException(HttpRequestError.ResponseEnded, "The response ended prematurely.")
            : count;
    }
}
