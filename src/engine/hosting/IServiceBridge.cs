namespace Versewheel.Engine.Hosting;

/// <summary>The phone's services, called by Java class and method name. Any thread may call.</summary>
public interface IServiceBridge
{
    /// <summary>
    /// Arguments are texts, numbers, flags, dictionaries, lists, <see cref="BridgeObject"/>s and
    /// <see cref="IBridgeListener"/>s. A call that nothing serves answers null.
    /// </summary>
    object? Call(string className, string method, params object?[] args);
}
