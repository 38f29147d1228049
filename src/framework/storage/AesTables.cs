namespace BaseFramework;

/// <summary>The byte substitution of AES, its inverse and the turn of the rows, each worked out once.</summary>
internal static class AesTables
{
    public static readonly byte[] Sub = Substitution();

    public static readonly byte[] InverseSub = Inverse(Sub);

    /// <summary>Where each byte of a block comes from when row r of its columns turns left by r places.</summary>
    public static readonly byte[] Shifted = Turn(1);

    /// <summary>Where each byte comes from when row r turns right by r places, undoing <see cref="Shifted"/>.</summary>
    public static readonly byte[] Unshifted = Turn(3);

    /// <summary>The byte times 2 in the field of AES: bytes as polynomials modulo x^8 + x^4 + x^3 + x + 1.</summary>
    public static byte Double(byte value) => (byte)((value << 1) ^ ((value & 0x80) != 0 ? 0x1B : 0));

    private static byte[] Substitution()
    {
        // Powers of 3, which run through every non-zero byte, give each byte's inverse as 3^(255 - log x).
        byte[] power = new byte[255];
        byte[] log = new byte[256];
        byte value = 1;
        for (int exponent = 0; exponent < 255; exponent++)
        {
            power[exponent] = value;
            log[value] = (byte)exponent;
            value ^= Double(value);
        }

        byte[] sub = new byte[256];
        for (int x = 0; x < 256; x++)
        {
            byte inverse = x == 0 ? (byte)0 : power[(255 - log[x]) % 255];
            sub[x] = (byte)(inverse ^ Rotate(inverse, 1) ^ Rotate(inverse, 2) ^ Rotate(inverse, 3) ^ Rotate(inverse, 4)
                ^ 0x63);
        }

        return sub;
    }

    private static byte[] Inverse(byte[] table)
    {
        byte[] inverse = new byte[table.Length];
        for (int x = 0; x < table.Length; x++)
            inverse[table[x]] = (byte)x;
        return inverse;
    }

    // Byte i is row i % 4 of column i / 4; turning right by r is turning left by 3r.
    private static byte[] Turn(int placesPerRow) =>
        [.. Enumerable.Range(0, 16).Select(i => (byte)(i % 4 + 4 * ((i / 4 + i % 4 * placesPerRow) % 4)))];

    private static byte Rotate(byte value, int bits) => (byte)((value << bits) | (value >> (8 - bits)));
}
