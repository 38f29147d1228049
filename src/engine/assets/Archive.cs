/*
 * Packs named assets into one byte array and reads back the index alone, leaving the assets' bytes
 * unread. Pack stores lengths but no offsets, so ReadIndex rebuilds each offset by adding up the
 * lengths before it. Both methods must keep the same field order and widths.
 */
using System.Text;

namespace Versewheel.Engine.Assets;

/// <summary>The file format of bundles and atlases: a signature, an index, then each asset's bytes in turn.</summary>
public static class Archive
{
    private static ReadOnlySpan<byte> Signature => "VWB1"u8;

    public static byte[] Pack(IReadOnlyCollection<(string Name, AssetKind Kind, byte[] Bytes)> assets)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Signature);
        writer.Write(assets.Count);
        foreach (var (name, kind, bytes) in assets)
        {
            writer.Write(name);
            writer.Write((byte)kind);
            writer.Write(bytes.Length);
        }

        foreach (var asset in assets)
            writer.Write(asset.Bytes);
        return stream.ToArray();
    }

    /// <exception cref="InvalidDataException">The stream is no archive, or is shorter than its index says.</exception>
    public static ArchiveEntry[] ReadIndex(Stream stream)
    {
        try
        {
            using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
            if (!Signature.SequenceEqual(reader.ReadBytes(Signature.Length)))
                throw new InvalidDataException("It is not a bundle.");

            var entries = new List<ArchiveEntry>();
            long offset = 0;
            for (int left = reader.ReadInt32(); left > 0; left--)
            {
                // Offsets count from the end of the index, whose position is unknown until the
                // loop ends.
                entries.Add(new ArchiveEntry(
                    reader.ReadString(), (AssetKind)reader.ReadByte(), offset, reader.ReadInt32()));
                offset += entries[^1].Length;
            }

            long start = stream.Position;
            // Surplus bytes fail too. Lengths are also checked singly, since a negative one could
            // cancel out in the sum.
            if (start + offset != stream.Length || entries.Any(entry => entry.Length < 0))
                throw new InvalidDataException("Its length does not match its index.");
            // With an index ending at 40 and lengths 10 and 5, the offsets become 40 and 50.
            return [.. entries.Select(entry => entry with { Offset = start + entry.Offset })];
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            // InvalidDataException is not an IOException, so those thrown above pass through
            // unwrapped.
            throw new InvalidDataException("Its index is damaged.", error);
        }
    }
}
