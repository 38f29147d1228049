namespace Versewheel.Engine.Hosting;

/// <summary>A Java object on the far side of the bridge, such as the activity or a builder.</summary>
/// <param name="ClassName">Its class, to which its calls go.</param>
/// <param name="Args">What it was made from.</param>
public sealed record BridgeObject(string ClassName, params object?[] Args)
{
    public object? Call(string method, params object?[] args) => Bridge.Call(ClassName, method, args);

    public T? Call<T>(string method, params object?[] args) => Bridge.Call<T>(ClassName, method, args);
}
