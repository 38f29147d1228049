using Versewheel.Engine.Storage;

namespace Versewheel.Tests.Engine.Storage;

/// <summary>Files in memory whose steps fail from a chosen one on. A failing write leaves half of its bytes.</summary>
internal sealed class FlakyFiles : IFileSystem
{
    public Dictionary<string, byte[]> Files { get; } = [];

    public int StepsLeft { get; set; } = int.MaxValue;

    public bool Exists(string name) => Files.ContainsKey(name);

    public byte[] Read(string name) => Files[name];

    public void Write(string name, byte[] bytes)
    {
        Step();
        Files[name] = bytes[..(bytes.Length / 2)];
        Step();
        Files[name] = bytes;
    }

    public void Rename(string from, string to)
    {
        Step();
        Files[to] = Files[from];
        Files.Remove(from);
    }

    private void Step()
    {
        if (StepsLeft-- <= 0)
            throw new IOException("The disk is full.");
    }
}
