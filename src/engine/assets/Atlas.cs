using Versewheel.Engine.Drawing;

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

    public string Name { get; }

    public IReadOnlyList<Picture> Sprites { get; }

    public Picture? Find(string name) => Sprites.FirstOrDefault(sprite => sprite.Name == name);
}
