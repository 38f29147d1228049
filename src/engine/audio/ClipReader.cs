using System.Buffers.Binary;

namespace Versewheel.Engine.Audio;

/// <summary>Decodes a clip from its start, a block at a time. One reader serves any number of clips in turn.</summary>
public sealed class ClipReader
{
    private const int BlockSamples = SoundFormat.BlockFrames * SoundFormat.Channels;

    // The end of each decoded block is the history that the next one is predicted from.
    private readonly float[] _block = new float[BlockSamples];
    private int _frame;

    public SoundClip? Clip { get; private set; }

    public int FramesLeft => (Clip?.Frames ?? 0) - _frame;

    /// <summary>Moves to the start of a clip, or lets go of the last one.</summary>
    public void Open(SoundClip? clip)
    {
        Clip = clip;
        _frame = 0;
        if (clip is null)
            return;

        var history = clip.Bytes.AsSpan(SoundFormat.HistoryOffset);
        for (int channel = 0; channel < SoundFormat.Channels; channel++)
        {
            _block[BlockSamples - 4 + channel] = BinaryPrimitives.ReadSingleLittleEndian(history[(channel * 8)..]);
            _block[BlockSamples - 2 + channel] = BinaryPrimitives.ReadSingleLittleEndian(history[(channel * 8 + 4)..]);
        }
    }

    /// <returns>False at the end of the clip.</returns>
    public bool Read(out float left, out float right)
    {
        if (Clip is null || _frame == Clip.Frames)
        {
            left = right = 0;
            return false;
        }

        int inBlock = _frame % SoundFormat.BlockFrames;
        if (inBlock == 0)
        {
            Decode(Clip, channel: 0);
            Decode(Clip, channel: 1);
        }

        left = _block[inBlock * 2];
        right = _block[inBlock * 2 + 1];
        _frame++;
        return true;
    }

    private void Decode(SoundClip clip, int channel)
    {
        byte[] bytes = clip.Bytes;
        int block = _frame / SoundFormat.BlockFrames * SoundFormat.Channels + channel;
        int at = SoundFormat.HeaderBytes + block * SoundFormat.BlockBytes(clip.Bits);
        var weights = SoundFormat.Predictors[bytes[at] >> SoundFormat.StepBits];
        float step = SoundFormat.Steps[bytes[at] % SoundFormat.StepCount];
        float older = _block[BlockSamples - 4 + channel];
        float last = _block[BlockSamples - 2 + channel];
        bool wide = clip.Bits == 8;
        for (int index = 0; index < SoundFormat.BlockFrames; index++)
        {
            int error = wide ? (sbyte)bytes[at + 1 + index] : (sbyte)(bytes[at + 1 + index / 2] << index % 2 * 4) >> 4;
            (older, last) = (last, weights.X * last + weights.Y * older + error * step);
            _block[index * 2 + channel] = last;
        }
    }
}
