using System.Net.Http;
using System.Threading.Tasks;
using Versewheel.Engine.Hosting;

namespace Versewheel.Desktop.Services;

/// <summary>The machine's own network.</summary>
public sealed class HttpTransport : IHttpTransport, IDisposable
{
    // Made for the first request, since most launches send none and the handler brings the network stack into memory.
    private readonly Lazy<HttpMessageInvoker> _sockets =
        new(() => new HttpMessageInvoker(new SocketsHttpHandler { UseCookies = false }));

    // Off the caller's thread, because finding the proxy and the address can take a while before the first await.
    public Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
        Task.Run(() => _sockets.Value.SendAsync(request, token), CancellationToken.None);

    public void Dispose()
    {
        if (_sockets.IsValueCreated)
            _sockets.Value.Dispose();
    }
}
