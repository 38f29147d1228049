using System.Buffers.Binary;
using Versewheel.Engine.Storage;

namespace Versewheel.Engine.Audio;

/// <summary>
/// A stereo sound effect or music track as <see cref="SoundFormat"/> encodes it: in memory, or read from its bundle's
/// file as it is mixed, so that a track costs only the block being played.
/// </summary>
public sealed class SoundClip
{
    private readonly byte[]? _bytes;
    private readonly FileRegion? _file;

    /// <exception cref="InvalidDataException">The bytes are not a whole clip.</exception>
    public SoundClip(string name, byte[] bytes)
        : this(name, bytes.Length, bytes) => _bytes = bytes;

    /// <exception cref="InvalidDataException">The file holds no whole clip there.</exception>
    public SoundClip(string name, FileRegion file)
        : this(name, file.Length, HeaderOf(file)) => _file = file;

    private SoundClip(string name, long length, ReadOnlySpan<byte> header)
    {
        Name = name;
        if (header.Length >= SoundFormat.HeaderBytes)
        {
            Frames = BinaryPrimitives.ReadInt32LittleEndian(header);
            Bits = header[SoundFormat.BitsOffset];
        }

        if (Frames <= 0 || Bits is not (4 or 8) || length != SoundFormat.ClipBytes(Frames, Bits))
            throw new InvalidDataException($"The sound \"{name}\" is damaged.");
        Length = (int)length;
    }

    public string Name { get; }

    public int Frames { get; }

    /// <summary>The length in seconds.</summary>
    public float Duration => (float)Frames / SoundFormat.SampleRate;

    internal int Bits { get; }

    /// <summary>The encoded size in bytes.</summary>
    internal int Length { get; }

    /// <summary>The whole clip, when it is kept in memory; empty when it is read from its file.</summary>
    internal ReadOnlySpan<byte> Bytes => _bytes;

    internal bool IsInMemory => _bytes is not null;

    /// <summary>
    /// Reads encoded bytes of a clip that is not in memory; false when its file can no longer be read.
    /// </summary>
    internal bool TryRead(long at, Span<byte> into) => _file is not null && _file.TryRead(at, into);

    private static byte[] HeaderOf(FileRegion file)
    {
        byte[] header = new byte[Math.Min(file.Length, SoundFormat.HeaderBytes)];
        return file.TryRead(0, header) ? header : [];
    }
}
