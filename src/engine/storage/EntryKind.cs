namespace Versewheel.Engine.Storage;

/// <summary>What stands at a name in the data folder.</summary>
internal enum EntryKind
{
    None,

    /// <summary>A plain file that holds bytes.</summary>
    File,

    /// <summary>
    /// A folder, a link, a pipe, a device or an empty file: nothing that a save can be read from or written over.
    /// </summary>
    Other,
}
