using Versewheel.Engine.Hosting;

namespace Versewheel.Engine;

/// <summary>The game's side of the host's <see cref="IServiceBridge"/>.</summary>
public static class Bridge
{
    /// <summary>The app's activity, which many services take as their first argument.</summary>
    public static BridgeObject Activity { get; } = new("android.app.Activity");

    public static object? Call(string className, string method, params object?[] args) =>
        Stage.Current.Host.Bridge.Call(className, method, args);

    /// <summary>An answer of another type, or none, reads as the default.</summary>
    public static T? Call<T>(string className, string method, params object?[] args) =>
        Call(className, method, args) is T result ? result : default;
}
