using System.Net.Http;

namespace BaseFramework;

/// <summary>Owns the client that <see cref="HttpClientUtil"/> shares.</summary>
public sealed class HttpClientInstance : Singleton<HttpClientInstance>
{
    private readonly HttpClient _httpClient = LaunchHandler.NewClient(TimeSpan.FromSeconds(60));

    public static HttpClient httpClient => instance._httpClient;

    public override void OnSingletonDestroy() => _httpClient.Dispose();
}
