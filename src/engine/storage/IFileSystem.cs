namespace Versewheel.Engine.Storage;

/// <summary>The steps that saving is made of, apart so that a test can fail each of them in turn.</summary>
internal interface IFileSystem
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Creates or empties the file, and returns once the bytes are on the disk.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Renames in one step, over any file of the new name.</summary>
    void Rename(string from, string to);
}
