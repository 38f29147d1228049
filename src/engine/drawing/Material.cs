namespace Versewheel.Engine.Drawing;

/// <summary>
/// Named numbers that tune how one graphic is drawn. A graphic reads those it knows and keeps the rest.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, float> _floats = [];

    /// <summary>The value set under a name, or 0.</summary>
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _floats[name] = value;
}
