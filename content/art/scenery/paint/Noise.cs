namespace Versewheel.Content.Scenery;

/// <summary>Smooth, repeatable noise between -1 and 1, with one feature to about each unit.</summary>
public static class Noise
{
    public static float At(float x, float y)
    {
        int left = (int)MathF.Floor(x);
        int top = (int)MathF.Floor(y);
        float across = Ease(x - left);
        return float.Lerp(
            float.Lerp(Lattice(left, top), Lattice(left + 1, top), across),
            float.Lerp(Lattice(left, top + 1), Lattice(left + 1, top + 1), across),
            Ease(y - top));
    }

    /// <summary>Noise with ever finer and fainter noise laid over it.</summary>
    public static float Fractal(float x, float y, int octaves)
    {
        float sum = 0;
        for (int octave = 0; octave < octaves; octave++)
            sum += At((x * (1 << octave)) + (octave * 7.3f), y * (1 << octave)) / (1 << octave);
        return sum * 0.65f;
    }

    /// <summary>Rises smoothly from 0 to 1 as the value passes from one edge to the other.</summary>
    public static float Step(float from, float to, float value) => Ease(Math.Clamp((value - from) / (to - from), 0, 1));

    private static float Ease(float t) => t * t * (3 - (2 * t));

    private static float Lattice(int x, int y)
    {
        uint hash = (uint)((x * 374761393) + (y * 668265263));
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return (((hash ^ (hash >> 16)) & 0xFFFF) / 32767.5f) - 1;
    }
}
