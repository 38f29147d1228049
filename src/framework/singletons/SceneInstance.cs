namespace BaseFramework;

/// <summary>
/// The one live copy of a screen's controller, for a launch. A copy made while another lives gives way at once.
/// </summary>
public sealed class SceneInstance<T>
    where T : Component
{
    private readonly PerLaunch<T?> _held = new();

    /// <summary>The copy that holds the place, until it gives it up.</summary>
    public T? Value => _held.Value;

    /// <summary>
    /// Takes the place for <paramref name="copy"/> unless another live copy holds it. Then the new one is switched off
    /// as well as destroyed, or it would still start and update in its last frame: false.
    /// </summary>
    public bool Claim(T copy)
    {
        if (_held.Value.Exists() && _held.Value != copy)
        {
            copy.Node.Inactive().Destroy();
            return false;
        }

        _held.Value = copy;
        return true;
    }

    /// <summary>Gives the place up when <paramref name="copy"/> holds it: false for a copy that never did.</summary>
    public bool Resign(T copy)
    {
        if (_held.Value != copy)
            return false;

        _held.Value = null;
        return true;
    }
}
