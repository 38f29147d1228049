namespace Versewheel.Engine.Hosting;

/// <summary>One call across the bridge, as a host sees it.</summary>
public sealed record BridgeCall(string Class, string Method, object?[] Args);
