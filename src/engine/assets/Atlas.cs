using Versewheel.Engine.Drawing;
using Versewheel.Engine.Storage;

namespace Versewheel.Engine.Assets;

/// <summary>A named set of pictures that load together.</summary>
public sealed class Atlas
{
    public Atlas(string name, byte[] archive)
    {
        Name = name;
        Sprites = [.. Archive.ReadIndex(new MemoryStream(archive))
            .Select(entry => Picture.Unpack(entry.Name, archive.AsMemory((int)entry.Offset, entry.Length)))];
    }

    /// <summary>An atlas whose pictures stay in its file until they are painted.</summary>
    /// <exception cref="InvalidDataException">Its index or a picture is damaged, or the file cannot be
    /// read.</exception>
    public Atlas(string name, FileRegion archive)
    {
        Name = name;
        using var stream = archive.OpenRead();
        Sprites = [.. Archive.ReadIndex(stream)
            .Select(entry => Picture.Unpack(entry.Name, archive.Slice(entry.Offset, entry.Length)))];
    }

    public string Name { get; }

    public IReadOnlyList<Picture> Sprites { get; }

    public Picture? Find(string name) => Sprites.FirstOrDefault(sprite => sprite.Name == name);
}
