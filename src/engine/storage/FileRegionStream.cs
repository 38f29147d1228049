/*
 * Keeps a cursor over a region that has none: reads advance it and seeks move it.
 * FileRegion.OpenRead adds the buffer around it.
 */
namespace Versewheel.Engine.Storage;

/// <summary>A read-only, seekable view of a <see cref="FileRegion"/>, with a position of its own.</summary>
internal sealed class FileRegionStream(FileRegion region) : Stream
{
    private long _position;

    public override bool CanRead => true;

    public override bool CanSeek => true;

    public override bool CanWrite => false;

    public override long Length => region.Length;

    public override long Position
    {
        get => _position;
        set => _position = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    /// <exception cref="IOException">The file has closed or cannot be read.</exception>
    public override int Read(Span<byte> buffer)
    {
        // Cut to what is left: at 90 of 100 bytes, a 4096-byte buffer gets 10, and at 100 it gets
        // 0, the end of the stream.
        int count = (int)Math.Clamp(Length - _position, 0, buffer.Length);
        if (!region.TryRead(_position, buffer[..count]))
            throw new IOException("The file cannot be read.");
        // TryRead fills the whole span or fails, so a failed read leaves the position alone.
        _position += count;
        return count;
    }

    /// <summary>
    /// Assigned through Position, whose setter rejects a target before the start.
    /// </summary>
    public override long Seek(long offset, SeekOrigin origin) => Position = origin switch
    {
        SeekOrigin.Begin => offset,
        SeekOrigin.Current => _position + offset,
        _ => Length + offset,
    };

    public override void Flush()
    {
    }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
