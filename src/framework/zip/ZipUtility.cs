using ICSharpCode.SharpZipLib.Zip;

namespace BaseFramework;

/// <summary>Unpacks and packs zip archives on the caller's thread. A callback hears of the end exactly once.</summary>
public static partial class ZipUtility
{
    private const int PieceSize = 1024;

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
        for (; archive.GetNextEntry() is { } entry; found++)
        {
            if (entry.Name.Length > 0 && callback?.OnPreUnzip(entry) != false && TargetOf(entry, folder) is { } target)
                Extract(archive, entry, target, callback);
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

    private static void Extract(Stream data, ZipEntry entry, string target, UnzipCallback? callback)
    {
        if (entry.IsDirectory)
        {
            Directory.CreateDirectory(target);
            return;
        }

        FileUtil.CreateParentDirectory(target);
        using (var file = File.Create(target))
            data.CopyTo(file, PieceSize);
        callback?.OnPostUnzip(entry);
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
