using System.Collections.Concurrent;
using Versewheel.Engine.Hosting;

namespace Versewheel.Tests;

/// <summary>A bridge that remembers every call and answers as the test tells it to.</summary>
public sealed class RecordingBridge : IServiceBridge
{
    public ConcurrentQueue<BridgeCall> Calls { get; } = [];

    /// <summary>By default every call answers null.</summary>
    public Func<BridgeCall, object?>? Answer { get; set; }

    /// <summary>The arguments of each call of a method, in order.</summary>
    public List<object?[]> ArgsOf(string className, string method) =>
        [.. Calls.Where(call => call.Class == className && call.Method == method).Select(call => call.Args)];

    public object? Call(string className, string method, params object?[] args)
    {
        var call = new BridgeCall(className, method, args);
        Calls.Enqueue(call);
        return Answer?.Invoke(call);
    }
}
