using System.Buffers.Binary;

namespace Versewheel.Engine.Audio;

/// <summary>A stereo sound effect or music track, kept in memory as <see cref="SoundFormat"/> encodes it.</summary>
public sealed class SoundClip
{
    /// <exception cref="InvalidDataException">The bytes are not a whole clip.</exception>
    public SoundClip(string name, byte[] bytes)
    {
        Name = name;
        Bytes = bytes;
        if (bytes.Length >= SoundFormat.HeaderBytes)
        {
            Frames = BinaryPrimitives.ReadInt32LittleEndian(bytes);
            Bits = bytes[SoundFormat.BitsOffset];
        }

        if (Frames <= 0 || Bits is not (4 or 8) || bytes.Length != SoundFormat.ClipBytes(Frames, Bits))
            throw new InvalidDataException($"The sound \"{name}\" is damaged.");
    }

    public string Name { get; }

    public int Frames { get; }

    /// <summary>The length in seconds.</summary>
    public float Duration => (float)Frames / SoundFormat.SampleRate;

    internal byte[] Bytes { get; }

    internal int Bits { get; }
}
