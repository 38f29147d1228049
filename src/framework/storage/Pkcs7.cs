using System.Security.Cryptography;

namespace BaseFramework;

/// <summary>Padding to whole blocks as PKCS #7 has it: from 1 byte to a block, each byte holding the count.</summary>
internal static class Pkcs7
{
    public static byte[] Pad(ReadOnlySpan<byte> bytes, int blockSize)
    {
        int count = blockSize - bytes.Length % blockSize;
        byte[] padded = new byte[bytes.Length + count];
        bytes.CopyTo(padded);
        padded.AsSpan(bytes.Length).Fill((byte)count);
        return padded;
    }

    /// <exception cref="CryptographicException">The bytes do not end in padding, as after a wrong key.</exception>
    public static byte[] Unpad(byte[] padded, int blockSize)
    {
        int count = padded.Length == 0 ? 0 : padded[^1];
        if (count < 1 || count > blockSize
            || padded.AsSpan(padded.Length - count).ContainsAnyExcept((byte)count))
            throw new CryptographicException("Padding is invalid and cannot be removed.");

        return padded[..^count];
    }
}
