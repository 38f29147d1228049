using System.Net.Http;
using System.Threading.Tasks;
using Versewheel.Engine.Net;

namespace BaseFramework;

/// <summary>The transport of the framework's clients. It sends nothing while the device counts as offline.</summary>
internal sealed class LaunchHandler() : DelegatingHandler(new TransportHandler())
{
    /// <summary>
    /// A client that ends, with all its requests, when the launch does. Its own time-out would run on the machine's
    /// clock, so it has none, and its users time their requests through the host.
    /// </summary>
    public static HttpClient NewClient()
    {
        var client = new HttpClient(new LaunchHandler()) { Timeout = Timeout.InfiniteTimeSpan };
        Stage.Current.Lifetime.Register(client.Dispose);
        return client;
    }

    protected override System.Threading.Tasks.Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken) => NetworkUtil.IsConnectEnable()
        ? base.SendAsync(request, cancellationToken)
        : Task.FromException<HttpResponseMessage>(new HttpRequestException("The network is unreachable."));
}
