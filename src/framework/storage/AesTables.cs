namespace BaseFramework;

/// <summary>The byte substitution of AES and its inverse, worked out once from the field that it counts in.</summary>
internal static class AesTables
{
    public static readonly byte[] Sub = new byte[256];

    public static readonly byte[] InverseSub = new byte[256];

    static AesTables()
    {
        // Powers of 3, which runs through every non-zero byte, give each byte's inverse as 3^(255 - log x).
        byte[] power = new byte[255];
        byte[] log = new byte[256];
        byte value = 1;
        for (int exponent = 0; exponent < 255; exponent++)
        {
            power[exponent] = value;
            log[value] = (byte)exponent;
            value ^= Double(value);
        }

        for (int x = 0; x < 256; x++)
        {
            byte inverse = x == 0 ? (byte)0 : power[(255 - log[x]) % 255];
            byte substitute = (byte)(inverse ^ Rotate(inverse, 1) ^ Rotate(inverse, 2) ^ Rotate(inverse, 3)
                ^ Rotate(inverse, 4) ^ 0x63);
            Sub[x] = substitute;
            InverseSub[substitute] = (byte)x;
        }
    }

    /// <summary>The byte times 2 in the field of AES: bytes as polynomials modulo x^8 + x^4 + x^3 + x + 1.</summary>
    public static byte Double(byte value) => (byte)((value << 1) ^ ((value & 0x80) != 0 ? 0x1B : 0));

    private static byte Rotate(byte value, int bits) => (byte)((value << bits) | (value >> (8 - bits)));
}
