using System.Net.Http;
using System.Threading.Tasks;

namespace Versewheel.Engine.Hosting;

/// <summary>
/// Carries the launch's HTTP exchanges: a window's host goes out on the network, a test's host answers itself.
/// </summary>
public interface IHttpTransport
{
    /// <summary>
    /// Ends once the reply's status and headers are in; its body may still be on the way. A failed connection ends in
    /// an <see cref="HttpRequestException"/>, a reply that took too long in a cancellation that the token did not ask
    /// for.
    /// </summary>
    Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token);
}
