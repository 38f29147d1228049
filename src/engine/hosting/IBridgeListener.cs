namespace Versewheel.Engine.Hosting;

/// <summary>
/// Stands for a Java interface that the game implements and passes to a service. Each such interface extends this one
/// with its callbacks, which the service may make on any thread.
/// </summary>
public interface IBridgeListener
{
    string JavaClassName { get; }
}
