using ICSharpCode.SharpZipLib.Zip;

namespace BaseFramework;

/// <summary>Unpacks and packs zip archives on the caller's thread. A callback hears of the end exactly once.</summary>
public static partial class ZipUtility
{
    /// <summary>The most that one archive may unpack to: seven times the 9.3 MB that the card archive does.</summary>
    public const long MAX_UNPACKED_BYTES = 64L << 20;

    /// <summary>The most entries that one archive may hold: ten times the 107 of an override of every level.</summary>
    public const int MAX_ENTRIES = 1024;

    private const int PieceSize = 1024;

    private static readonly PerLaunch<(long Bytes, int Entries)> Limits = new(() => (MAX_UNPACKED_BYTES, MAX_ENTRIES));

    internal static long MaxBytes
    {
        get => Limits.Value.Bytes;
        set => Limits.Value = Limits.Value with { Bytes = value };
    }

    internal static int MaxEntries
    {
        get => Limits.Value.Entries;
        set => Limits.Value = Limits.Value with { Entries = value };
    }

    public static bool UnzipFile(
        byte[]? bytes, string? outputPath, string? password = null, UnzipCallback? callback = null) =>
        Unzip(bytes.IsNullOrEmpty() ? null : () => new MemoryStream(bytes), outputPath, password, callback);

    public static bool UnzipFile(
        string? filePath, string? outputPath, string? password = null, UnzipCallback? callback = null) =>
        Unzip(filePath.IsNullOrEmpty() ? null : () => File.OpenRead(filePath), outputPath, password, callback);

    /// <summary>Closes the stream. Entries that would land outside the output folder are left out.</summary>
    public static bool UnzipFile(
        Stream? input, string? outputPath, string? password = null, UnzipCallback? callback = null) =>
        Unzip(input is null ? null : () => input, outputPath, password, callback);

    private static bool Unzip(Func<Stream>? open, string? outputPath, string? password, UnzipCallback? callback)
    {
        bool succeeded = open is not null && !outputPath.IsNullOrEmpty() && Attempt(nameof(UnzipFile), () =>
        {
            var bytes = new MemoryStream();
            using (var input = open())
                input.CopyTo(bytes);
            ExtractAll(bytes.ToArray(), Directory.CreateDirectory(outputPath).FullName, password, callback);
            return true;
        });
        callback?.OnFinished(succeeded);
        return succeeded;
    }

    private static void ExtractAll(byte[] bytes, string folder, string? password, UnzipCallback? callback)
    {
        using var archive = new ZipInputStream(new MemoryStream(bytes));
        archive.Password = password.IsNullOrEmpty() ? null : password;
        int found = 0;
        long room = MaxBytes;
        for (; archive.GetNextEntry() is { } entry; found++)
        {
            if (found == MaxEntries)
                throw new ZipException($"The archive holds more than the {MaxEntries} entries allowed.");
            if (entry.Name.Length > 0 && callback?.OnPreUnzip(entry) != false && TargetOf(entry, folder) is { } target)
                room -= Extract(archive, entry, target, room, callback);
        }

        // The reader passes over a damaged header without a word; only the archive's index shows the loss.
        using var index = new ZipFile(new MemoryStream(bytes));
        if (found != index.Count)
            throw new ZipException($"Only {found} of {index.Count} entries could be read.");
    }

    private static string? TargetOf(ZipEntry entry, string folder)
    {
        string name = FileUtil.GetLinuxPath(entry.Name);
        string target = Path.GetFullPath(name, folder);
        string inside = Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar;
        return target.StartsWith(inside, StringComparison.Ordinal) && !Path.IsPathRooted(name) ? target : null;
    }

    /// <returns>The bytes written.</returns>
    private static long Extract(Stream data, ZipEntry entry, string target, long room, UnzipCallback? callback)
    {
        if (entry.IsDirectory)
        {
            Directory.CreateDirectory(target);
            return 0;
        }

        if (entry.Size > room)
        {
            throw new ZipException(
                $"{entry.Name} claims {entry.Size} bytes, which would take the archive past the {MaxBytes} allowed.");
        }

        long written;
        FileUtil.CreateParentDirectory(target);
        try
        {
            using var file = File.Create(target);
            written = CopyWithin(data, file, entry, room);
        }
        catch
        {
            // A part of a file is of no use, and on a full disk it would keep every later save from being written.
            FileUtil.DeleteFile(target);
            throw;
        }

        callback?.OnPostUnzip(entry);
        return written;
    }

    // The reader checks an entry's size against its claim only once it has inflated it all, which a bomb exploits.
    private static long CopyWithin(Stream data, Stream file, ZipEntry entry, long room)
    {
        byte[] piece = new byte[PieceSize];
        long written = 0;
        for (int count; (count = data.Read(piece)) > 0; written += count)
        {
            if (entry.Size >= 0 && written + count > entry.Size)
                throw new ZipException($"{entry.Name} runs past the {entry.Size} bytes that it claims.");
            if (written + count > room)
                throw new ZipException($"{entry.Name} would take the archive past the {MaxBytes} bytes allowed.");
            file.Write(piece, 0, count);
        }

        return written;
    }

    private static bool Attempt(string operation, Func<bool> work)
    {
        try
        {
            return work();
        }
        catch (Exception fault)
        {
            EngineConsole.Error($"[ZipUtility.{operation}]: {fault}");
            return false;
        }
    }

    /// <summary>Chooses and follows the entries of an archive being unpacked.</summary>
    public class UnzipCallback
    {
        /// <summary>False leaves the entry out.</summary>
        public virtual bool OnPreUnzip(ZipEntry entry) => true;

        /// <summary>For files only, once written.</summary>
        public virtual void OnPostUnzip(ZipEntry entry)
        {
        }

        public virtual void OnFinished(bool result)
        {
        }
    }
}
