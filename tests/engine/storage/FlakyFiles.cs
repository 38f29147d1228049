using Versewheel.Engine.Storage;

namespace Versewheel.Tests.Engine.Storage;

/// <summary>
/// Files and folders in memory whose steps fail from a chosen one on. A failing write leaves half of its bytes; like a
/// disk, it will not write a file over a folder, nor rename one over it.
/// </summary>
internal sealed class FlakyFiles : IFileSystem
{
    public Dictionary<string, byte[]> Files { get; } = [];

    public HashSet<string> Folders { get; } = [];

    public int StepsLeft { get; set; } = int.MaxValue;

    public EntryKind Find(string name) =>
        Folders.Contains(name) ? EntryKind.Other : Files.ContainsKey(name) ? EntryKind.File : EntryKind.None;

    public byte[]? Read(string name, int limit) => Files[name].Length > limit ? null : Files[name];

    public void Write(string name, byte[] bytes)
    {
        Step();
        NoFolderAt(name);
        Files[name] = bytes[..(bytes.Length / 2)];
        Step();
        Files[name] = bytes;
    }

    public void Rename(string from, string to)
    {
        Step();
        NoFolderAt(to);
        if (Folders.Remove(from))
        {
            Folders.Add(to);
            return;
        }

        Files[to] = Files[from];
        Files.Remove(from);
    }

    private void NoFolderAt(string name)
    {
        if (Folders.Contains(name))
            throw new IOException($"{name} is a folder.");
    }

    private void Step()
    {
        if (StepsLeft-- <= 0)
            throw new IOException("The disk is full.");
    }
}
