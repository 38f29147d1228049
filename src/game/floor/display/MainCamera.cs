namespace Versewheel.Floor.Display;

/// <summary>The view onto the world: converts canvas units to world units and owns the flare switch.</summary>
public sealed class MainCamera : StageSingleton<MainCamera>
{
    private const float _dp = Screen.UnitsPerWorldUnit;

    private FlareLayer? _flareLayer;

    public static MainCamera mainCamera => instance;

    /// <summary>The canvas in world units, centred on the origin.</summary>
    public static Rect canvasWordRect => Rect.Around(Vector2.Zero, Screen.Size / _dp);

    public bool ShowsFlares => _flareLayer is { Enabled: true };

    public Vector2 ScreenToWorldOffset(Vector2 offset) => offset / _dp;

    public float ScreenToWorld(float size) => size / _dp;

    /// <summary>Like <see cref="EnableFlareLayer"/>, but makes the layer when it is first wanted.</summary>
    public void InitFlareLayer(bool enable)
    {
        if (enable)
            _flareLayer ??= Node.Add(new FlareLayer());
        EnableFlareLayer(enable);
    }

    public void EnableFlareLayer(bool enable) => _flareLayer?.Enabled = enable;
}
