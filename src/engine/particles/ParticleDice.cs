namespace Versewheel.Engine.Particles;

/// <summary>
/// A small xorshift generator, so that how long an effect plays never shifts the game's own random draws.
/// </summary>
internal sealed class ParticleDice(int seed)
{
    // Spreads neighbouring seeds apart, and avoids the zero that the generator could never leave.
    private uint _state = unchecked((uint)seed * 2654435761u) | 1;

    public float Unit()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) / (float)(1 << 24);
    }

    public float From(Between range) => float.Lerp(range.Min, range.Max, Unit());

    public T From<T>(IReadOnlyList<T> choices) => choices[(int)(Unit() * choices.Count)];
}
