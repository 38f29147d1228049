namespace Versewheel.Engine.Storage;

/// <summary>The files of one folder on the real disk.</summary>
internal sealed class FolderFiles(string folder, bool flushToDisk) : IFileSystem
{
    public bool Exists(string name) => Path.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        using var file = File.Create(PathOf(name));
        file.Write(bytes);
        file.Flush(flushToDisk);
    }

    public void Rename(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    private string PathOf(string name) => Path.Combine(folder, name);
}
