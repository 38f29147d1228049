using System.Net.Http;
using System.Threading.Tasks;
using Versewheel.Engine.Net;

namespace BaseFramework;

/// <summary>The transport of the framework's clients. It sends nothing while the device counts as offline.</summary>
internal sealed class LaunchHandler() : DelegatingHandler(new TransportHandler())
{
    /// <summary>A client that ends, with all its requests, when the launch does.</summary>
    public static HttpClient NewClient(TimeSpan timeout)
    {
        var client = new HttpClient(new LaunchHandler()) { Timeout = timeout };
        Stage.Current.Lifetime.Register(client.Dispose);
        return client;
    }

    protected override System.Threading.Tasks.Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken) => NetworkUtil.IsConnectEnable()
        ? base.SendAsync(request, cancellationToken)
        : Task.FromException<HttpResponseMessage>(new HttpRequestException("The network is unreachable."));
}
