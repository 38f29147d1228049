namespace BaseFramework;

/// <summary>A request for a text that can be called off.</summary>
public sealed class HttpClientCurl(string url_, Action<string?>? onFinishAction_)
{
    private readonly CancellationTokenSource cancellationTokenSource_ = new();

    public static HttpClientCurl Create(string url, Action<string?>? callback) => new(url, callback);

    public void Execute() => _ = HttpClientUtil.CString(url_, cancellationTokenSource_.Token, onFinishAction_);

    public void Cancel() => cancellationTokenSource_.Cancel();
}
