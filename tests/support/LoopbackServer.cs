using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Versewheel.Tests;

/// <summary>An HTTP server on loopback whose every reply the test scripts, broken ones included.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ManualResetEventSlim _stopped = new();

    public LoopbackServer(Func<LoopbackRequest, LoopbackReply> reply)
    {
        Reply = reply;
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        InBackground(Accept);
    }

    /// <summary>The address, without a closing slash.</summary>
    public string Url { get; }

    /// <summary>Runs on the connection's own thread.</summary>
    public Func<LoopbackRequest, LoopbackReply> Reply { get; set; }

    public ConcurrentQueue<LoopbackRequest> Requests { get; } = [];

    public void Dispose()
    {
        _stopped.Set();
        _listener.Stop();
    }

    // Threads of its own, because tests that block would starve the pool.
    private static void InBackground(Action work) => new Thread(() =>
    {
        try
        {
            work();
        }
        catch (Exception fault) when (fault is IOException or SocketException or InvalidOperationException)
        {
            // The client hung up, or the server was stopped.
        }
    })
    { IsBackground = true }.Start();

    private static LoopbackRequest? Read(Stream stream)
    {
        // Latin-1 keeps one character to a byte, which is what Content-Length counts.
        var reader = new StreamReader(stream, Encoding.Latin1);
        if (reader.ReadLine()?.Split(' ') is not [var method, var path, _])
            return null;

        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        while (reader.ReadLine()?.Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();

        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            reader.ReadBlock(body);
        return new LoopbackRequest(method, path, headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private void Accept()
    {
        while (!_stopped.IsSet)
        {
            var client = _listener.AcceptTcpClient();
            InBackground(() => Serve(client));
        }
    }

    private void Serve(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        if (Read(stream) is not { } request)
            return;

        Requests.Enqueue(request);
        var reply = Reply(request);
        stream.Write(reply.ToBytes(withBody: request.Method != "HEAD"));
        if (reply.Stalls)
            _stopped.Wait();
    }
}
