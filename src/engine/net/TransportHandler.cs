using System.Net.Http;
using System.Threading.Tasks;
using Versewheel.Engine.Hosting;

namespace Versewheel.Engine.Net;

/// <summary>Lets an <see cref="HttpClient"/> send through the launch's transport, which it does not own.</summary>
public sealed class TransportHandler() : HttpMessageHandler
{
    private readonly IHttpTransport _transport = Stage.Current.Host.Network;

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken) =>
        _transport.SendAsync(request, cancellationToken);
}
