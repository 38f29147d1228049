using Microsoft.Win32.SafeHandles;

namespace Versewheel.Engine.Storage;

/// <summary>
/// A run of bytes in an open file, read again each time it is wanted instead of being kept in memory. Any thread may
/// read it. It holds the file open, so it outlives whoever opened the file; once the file has closed, reads fail.
/// </summary>
public sealed class FileRegion
{
    private readonly SafeFileHandle _file;
    private readonly long _offset;

    internal FileRegion(SafeFileHandle file, long offset, int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(offset);
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        _file = file;
        _offset = offset;
        Length = length;
    }

    public int Length { get; }

    /// <summary>The part of this region from <paramref name="start"/> on, of that many bytes.</summary>
    public FileRegion Slice(long start, int length)
    {
        if (start < 0 || length < 0 || start + length > Length)
            throw new ArgumentOutOfRangeException(nameof(start), $"{start} + {length} lies outside {Length} bytes.");
        return new FileRegion(_file, _offset + start, length);
    }

    /// <summary>Fills <paramref name="into"/> with the bytes from <paramref name="at"/> on.</summary>
    /// <returns>
    /// False when they lie beyond the region, the file has closed or is shorter now, or it cannot be read.
    /// </returns>
    public bool TryRead(long at, Span<byte> into)
    {
        if (at < 0 || at + into.Length > Length)
            return false;

        try
        {
            for (int done = 0, read; done < into.Length; done += read)
            {
                read = RandomAccess.Read(_file, into[done..], _offset + at + done);
                if (read == 0)
                    return false;
            }

            return true;
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The region as a stream of its own, which reads from the file as it goes.</summary>
    public Stream OpenRead() => new BufferedStream(new FileRegionStream(this), 4096);
}
