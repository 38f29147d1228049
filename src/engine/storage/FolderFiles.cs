namespace Versewheel.Engine.Storage;

/// <summary>The files of one folder on the real disk.</summary>
internal sealed class FolderFiles(string folder, bool flushToDisk) : IFileSystem
{
    public EntryKind Find(string name)
    {
        string path = PathOf(name);
        if (!Path.Exists(path))
            return EntryKind.None;

        // A link counts as itself and is never followed; a pipe or a device shows no length, and reading one may never
        // end.
        var entry = new FileInfo(path);
        bool isPlain = (entry.Attributes & (FileAttributes.Directory | FileAttributes.ReparsePoint)) == 0;
        return isPlain && entry.Length > 0 ? EntryKind.File : EntryKind.Other;
    }

    public byte[]? Read(string name, int limit)
    {
        using var file = File.OpenRead(PathOf(name));
        if (file.Length > limit)
            return null;

        byte[] bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    public void Write(string name, byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        using var file = File.Create(PathOf(name));
        file.Write(bytes);
        file.Flush(flushToDisk);
    }

    public void Rename(string from, string to)
    {
        // A folder, or a link to one, moves only as a folder; either way the entry itself moves, not what a link names.
        if (File.GetAttributes(PathOf(from)).HasFlag(FileAttributes.Directory))
            Directory.Move(PathOf(from), PathOf(to));
        else
            File.Move(PathOf(from), PathOf(to), overwrite: true);
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
