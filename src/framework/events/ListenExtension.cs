namespace BaseFramework;

/// <summary>
/// Listening on the event bus that ends with its component, so that no listener outlives what it belongs to. It starts
/// with RegistEvent, at the end of the listeners' order like any other, and ends with UnRegistEvent.
/// </summary>
public static class ListenExtension
{
    /// <summary>
    /// Listens until the component is destroyed. Nothing for a destroyed component, nor for a listener that it already
    /// listens with, which keeps its place and its end.
    /// </summary>
    public static void Listen<T>(this Component owner, Action<T> listener) =>
        ComponentListeners.instance.Start(owner, listener, untilDisabled: false);

    /// <summary>As <see cref="Listen"/>, but only until the component next stops running, or is destroyed.</summary>
    public static void ListenUntilDisabled<T>(this Component owner, Action<T> listener) =>
        ComponentListeners.instance.Start(owner, listener, untilDisabled: true);

    /// <summary>Ends that listening now; nothing if the component does not listen with it.</summary>
    public static void StopListening<T>(this Component owner, Action<T> listener) =>
        ComponentListeners.instance.Stop(owner, listener);
}
