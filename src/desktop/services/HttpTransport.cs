using System.Net.Http;
using System.Threading.Tasks;
using Versewheel.Engine.Hosting;

namespace Versewheel.Desktop.Services;

/// <summary>The machine's own network.</summary>
public sealed class HttpTransport : IHttpTransport, IDisposable
{
    private readonly HttpMessageInvoker _sockets = new(new SocketsHttpHandler { UseCookies = false });

    // Off the caller's thread, because finding the proxy and the address can take a while before the first await.
    public Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
        Task.Run(() => _sockets.SendAsync(request, token), CancellationToken.None);

    public void Dispose() => _sockets.Dispose();
}
