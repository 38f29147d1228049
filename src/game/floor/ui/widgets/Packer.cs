namespace Versewheel.Floor.UI.Widgets;

/// <summary>Packs values from 0 to 1 into the 24 bits that a float holds exactly, the first in the lowest.</summary>
public static class Packer
{
    public static float ToFloat(float x, float y) => Pack(x, y);

    public static float ToFloat(float x, float y, float z) => Pack(x, y, z);

    public static float ToFloat(float x, float y, float z, float w) => Pack(x, y, z, w);

    public static float ToFloat(Vector4 factor) => Pack(factor.X, factor.Y, factor.Z, factor.W);

    private static float Pack(params ReadOnlySpan<float> values)
    {
        int bits = 24 / values.Length, packed = 0;
        for (int i = 0; i < values.Length; i++)
            packed |= (int)(Math.Clamp(values[i], 0, 1) * ((1 << bits) - 1)) << (i * bits);
        return packed;
    }
}
