using Versewheel.Engine.Hosting;

namespace Versewheel.Tests;

/// <summary>
/// A server on a <see cref="SteppedNetwork"/>, at an address of its own, whose every reply the test scripts.
/// </summary>
public sealed class ScriptedServer : IDisposable
{
    private static int _count;
    private readonly SteppedNetwork _network;
    private bool _isStopped;

    public ScriptedServer(SteppedNetwork network, Func<SeenRequest, ScriptedReply> reply)
    {
        _network = network;
        Reply = reply;
        Url = $"http://server{Interlocked.Increment(ref _count)}.test";
        network.Serve(request => !_isStopped && IsMine(request) ? Reply(request) : null);
    }

    /// <summary>The address, without a closing slash.</summary>
    public string Url { get; }

    /// <summary>Runs on the thread that sent the request.</summary>
    public Func<SeenRequest, ScriptedReply> Reply { get; set; }

    /// <summary>Those that came to this server, in order.</summary>
    public IReadOnlyList<SeenRequest> Requests => [.. _network.Requests.Where(IsMine)];

    /// <summary>Stops answering, so that its address refuses from now on.</summary>
    public void Dispose() => _isStopped = true;

    private bool IsMine(SeenRequest request) => request.Url.StartsWith(Url + "/", StringComparison.Ordinal);
}
