namespace Versewheel.Engine.Storage;

/// <summary>The steps that saving is made of, apart so that a test can fail each of them in turn.</summary>
internal interface IFileSystem
{
    /// <summary>What stands at the name, without following a link.</summary>
    EntryKind Find(string name);

    /// <summary>The bytes of a file, or null when it holds more than <paramref name="limit"/>.</summary>
    byte[]? Read(string name, int limit);

    /// <summary>Creates or empties the file, and returns once the bytes are on the disk.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>
    /// Renames whatever stands at the name in one step, over any file of the new name, following no link.
    /// </summary>
    void Rename(string from, string to);
}
