namespace Versewheel.Floor.Hooks;

/// <summary>
/// A way for a lower storey to reach a part above it. Start-up fills it once per launch; it asks its filler each time,
/// so a singleton behind it is made when it is first used, not when the launch is composed.
/// </summary>
/// <typeparam name="T">
/// What the lower storey asks for; nullable where the part may be absent (a screen not showing).
/// </typeparam>
public sealed class Hook<T>
    where T : class?
{
    private readonly PerLaunch<Func<T>?> _filler = new();

    public void Fill(Func<T> filler) => _filler.Value = filler;

    public T Get() => (_filler.Value ?? throw new InvalidOperationException(
        $"Nothing fills {typeof(T).Name}; the launch was not composed"))();
}
