/*
 * Writes files and folder trees into a zip archive. Zip opens the output and hands each path to
 * ZipFile or ZipDirectory, which calls itself for subfolders and passes the entry name down as the
 * parent path. Each of the three works inside Attempt, which logs an exception and turns it into
 * false, so failures travel up as return values.
 */
using ICSharpCode.SharpZipLib.Zip;

namespace BaseFramework;

public static partial class ZipUtility
{
    private const int CompressionLevel = 6;

    /// <summary>Packs files and folders into the top level of a new archive.</summary>
    public static bool Zip(
        IEnumerable<string>? paths, string? outputPath, string? password = null, ZipCallback? callback = null)
    {
        bool succeeded = paths is not null && !outputPath.IsNullOrEmpty() && Attempt(nameof(Zip), () =>
        {
            using var archive = new ZipOutputStream(File.Create(outputPath)) { Password = password };
            archive.SetLevel(CompressionLevel);
            // All stops at the first path that is missing or fails, so later ones are not packed.
            // An empty list succeeds.
            return paths.All(path => Directory.Exists(path)
                ? ZipDirectory(path, "", archive, callback)
                : File.Exists(path) && ZipFile(path, "", archive, callback));
        });
        // Reached after failures and refused arguments too. The archive has been disposed by now,
        // so a listener may open the file.
        callback?.OnFinished(succeeded);
        return succeeded;
    }

    public static bool ZipFile(
        string filePath, string parentPath, ZipOutputStream archive, ZipCallback? callback = null) =>
        Attempt(nameof(ZipFile), () =>
        {
            var entry = new ZipEntry(NameUnder(parentPath, filePath)) { DateTime = Clock.Now };
            // An entry that the callback refuses counts as a success, so it does not fail its
            // folder or the archive.
            if (callback?.OnPreZip(entry) == false)
                return true;

            byte[] bytes = File.ReadAllBytes(filePath);
            // Set before PutNextEntry, which writes the entry's header.
            entry.Size = bytes.Length;
            archive.PutNextEntry(entry);
            archive.Write(bytes);
            callback?.OnPostZip(entry);
            return true;
        });

    /// <summary>A file that fails makes the answer false, but the rest of the folder is still packed.</summary>
    public static bool ZipDirectory(
        string path, string parentPath, ZipOutputStream archive, ZipCallback? callback = null) =>
        Attempt(nameof(ZipDirectory), () =>
        {
            // GetFileName gives an empty name for "a/b/", so the last separator is removed first
            // to get "b".
            string name = NameUnder(parentPath, Path.TrimEndingDirectorySeparator(path));
            // The final slash marks the entry as a folder, which also lets an empty folder be
            // kept.
            var entry = new ZipEntry(name + "/") { DateTime = Clock.Now, Size = 0 };
            if (callback?.OnPreZip(entry) == false)
                return true;

            archive.PutNextEntry(entry);
            int failures = Directory.GetFiles(path).Count(file => !ZipFile(file, name, archive, callback));
            // Count above tries each file, but All stops at the first subfolder that answers
            // false, even if a single file in it failed. OnPostZip is then not called for this
            // folder.
            if (!Directory.GetDirectories(path).All(folder => ZipDirectory(folder, name, archive, callback)))
                return false;

            callback?.OnPostZip(entry);
            return failures == 0;
        });

    private static string NameUnder(string parentPath, string path) =>
        parentPath.IsNullOrEmpty() ? Path.GetFileName(path) : $"{parentPath}/{Path.GetFileName(path)}";

    /// <summary>Chooses and follows the entries of an archive being packed.</summary>
    public class ZipCallback
    {
        /// <summary>False leaves the entry out, and for a folder all in it.</summary>
        public virtual bool OnPreZip(ZipEntry entry) => true;

        public virtual void OnPostZip(ZipEntry entry)
        {
        }

        public virtual void OnFinished(bool result)
        {
        }
    }
}
