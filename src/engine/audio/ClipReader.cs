using System.Buffers.Binary;

namespace Versewheel.Engine.Audio;

/// <summary>Decodes a clip from its start, a block at a time. One reader serves any number of clips in turn.</summary>
public sealed class ClipReader
{
    private const int BlockSamples = SoundFormat.BlockFrames * SoundFormat.Channels;

    // What is read of a clip that stays in its file at a time: a tenth of a second or more of sound.
    private const int WindowBytes = 4096;

    // The end of each decoded block is the history that the next one is predicted from.
    private readonly float[] _block = new float[BlockSamples];
    private byte[]? _window;
    private int _windowStart;
    private int _windowLength;
    private int _frame;
    private bool _isCut;

    public SoundClip? Clip { get; private set; }

    public int FramesLeft => _isCut ? 0 : (Clip?.Frames ?? 0) - _frame;

    /// <summary>Moves to the start of a clip, or lets go of the last one.</summary>
    /// <remarks>It reads the first part of a clip that stays in its file, so start it on the game's thread.</remarks>
    public void Open(SoundClip? clip)
    {
        Clip = clip;
        _frame = 0;
        _windowLength = 0;
        _isCut = false;
        if (clip is null)
            return;

        if (!clip.IsInMemory)
            _window ??= new byte[WindowBytes];
        var history = Span(SoundFormat.HistoryOffset, SoundFormat.HeaderBytes - SoundFormat.HistoryOffset);
        if (_isCut)
            return;

        for (int channel = 0; channel < SoundFormat.Channels; channel++)
        {
            _block[BlockSamples - 4 + channel] = BinaryPrimitives.ReadSingleLittleEndian(history[(channel * 8)..]);
            _block[BlockSamples - 2 + channel] = BinaryPrimitives.ReadSingleLittleEndian(history[(channel * 8 + 4)..]);
        }
    }

    /// <returns>False at the end of the clip, and from where its file could no longer be read.</returns>
    public bool Read(out float left, out float right)
    {
        if (Clip is null || FramesLeft == 0)
        {
            left = right = 0;
            return false;
        }

        int inBlock = _frame % SoundFormat.BlockFrames;
        if (inBlock == 0 && !DecodeBlocks(Clip))
        {
            left = right = 0;
            return false;
        }

        left = _block[inBlock * 2];
        right = _block[inBlock * 2 + 1];
        _frame++;
        return true;
    }

    // Both channels' blocks of a frame lie side by side, so they are read together.
    private bool DecodeBlocks(SoundClip clip)
    {
        int blockBytes = SoundFormat.BlockBytes(clip.Bits);
        int at = SoundFormat.HeaderBytes + _frame / SoundFormat.BlockFrames * SoundFormat.Channels * blockBytes;
        var blocks = Span(at, SoundFormat.Channels * blockBytes);
        if (_isCut)
            return false;

        for (int channel = 0; channel < SoundFormat.Channels; channel++)
            Decode(blocks.Slice(channel * blockBytes, blockBytes), clip.Bits == 8, channel);
        return true;
    }

    private void Decode(ReadOnlySpan<byte> bytes, bool wide, int channel)
    {
        var weights = SoundFormat.Predictors[bytes[0] >> SoundFormat.StepBits];
        float step = SoundFormat.Steps[bytes[0] % SoundFormat.StepCount];
        float older = _block[BlockSamples - 4 + channel];
        float last = _block[BlockSamples - 2 + channel];
        for (int index = 0; index < SoundFormat.BlockFrames; index++)
        {
            int error = wide ? (sbyte)bytes[1 + index] : (sbyte)(bytes[1 + index / 2] << index % 2 * 4) >> 4;
            (older, last) = (last, weights.X * last + weights.Y * older + error * step);
            _block[index * 2 + channel] = last;
        }
    }

    // The bytes of the open clip from at on; for one in its file, through a window that is moved on when it runs out.
    private ReadOnlySpan<byte> Span(int at, int count)
    {
        var clip = Clip!;
        if (clip.IsInMemory)
            return clip.Bytes.Slice(at, count);

        if (at < _windowStart || at + count > _windowStart + _windowLength)
        {
            _windowStart = at;
            _windowLength = Math.Min(WindowBytes, clip.Length - at);
            if (!clip.TryRead(at, _window.AsSpan(0, _windowLength)))
            {
                // A file that has gone ends the sound where it stands, as silence.
                _isCut = true;
                _windowLength = 0;
                return [];
            }
        }

        return _window.AsSpan(at - _windowStart, count);
    }
}
