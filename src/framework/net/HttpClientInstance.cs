using System.Net.Http;

namespace BaseFramework;

/// <summary>Owns the client that <see cref="HttpClientUtil"/> shares.</summary>
public sealed class HttpClientInstance : Singleton<HttpClientInstance>
{
    /// <summary>
    /// A longer reply that is read whole fails, so that no server can fill the memory; files stream past it.
    /// </summary>
    public const int MaxReplyBytes = 8 << 20;

    /// <summary>
    /// What <see cref="HttpClientUtil"/> allows each request, as the host counts it: a headless one in frames.
    /// </summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    private readonly HttpClient _httpClient = LaunchHandler.NewClient();

    public HttpClientInstance() => _httpClient.MaxResponseContentBufferSize = MaxReplyBytes;

    public static HttpClient httpClient => instance._httpClient;

    public override void OnSingletonDestroy() => _httpClient.Dispose();
}
