using System.Diagnostics.CodeAnalysis;
using System.Threading.Tasks;

namespace BaseFramework;

/// <summary>File and folder chores, and the parts of paths written with "/".</summary>
public static class FileUtil
{
    private static readonly PerLaunch<int> BufferSize = new(() => 16384);

    public static int STREAM_BUFFER_SIZE
    {
        get => BufferSize.Value;
        set => BufferSize.Value = value;
    }

    public static void CreateParentDirectory(string? filePath)
    {
        if (Path.GetDirectoryName(filePath) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
    }

    /// <summary>Never fails: a file that cannot be deleted stays.</summary>
    public static void DeleteFile(string? filePath)
    {
        try
        {
            if (File.Exists(filePath))
                File.Delete(filePath);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Whoever writes there next meets the same trouble, and reports it.
        }
    }

    /// <summary>Deletes a folder with all in it, read-only files included. Links are removed, not followed.</summary>
    public static void DeleteDirectory(string? folderPath)
    {
        if (!Directory.Exists(folderPath))
            return;

        var options =
            new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
        foreach (string file in Directory.EnumerateFiles(folderPath, "*", options))
            File.SetAttributes(file, FileAttributes.Normal);
        Directory.Delete(folderPath, recursive: true);
    }

    /// <summary>Replaces the destination; does nothing when there is no source.</summary>
    public static async Task DoCopyFileAsync(string source, string destination)
    {
        if (!File.Exists(source))
            return;

        await using var input = File.OpenRead(source);
        DeleteFile(destination);
        CreateParentDirectory(destination);
        await using var output = File.Create(destination);
        await input.CopyToAsync(output, STREAM_BUFFER_SIZE, Stage.Current.Lifetime);
    }

    public static void CopyFileAsync(string source, string destination) => _ = DoCopyFileAsync(source, destination);

    /// <summary>Copies every file below a folder. The callbacks may run on a worker thread.</summary>
    public static async Task DoCopyDirectoryAsync(
        string source, string destination, Action<float>? onProgress = null, Action? onFinish = null)
    {
        string[] files = Directory.Exists(source) ? Directory.GetFiles(source, "*", SearchOption.AllDirectories) : [];
        for (int i = 0; i < files.Length; i++)
        {
            await DoCopyFileAsync(files[i], Path.Combine(destination, Path.GetRelativePath(source, files[i])));
            onProgress?.Invoke((i + 1f) / files.Length);
        }

        onFinish?.Invoke();
    }

    public static void CopyDirectoryAsync(
        string source, string destination, Action<float>? onProgress = null, Action? onFinish = null) =>
        _ = DoCopyDirectoryAsync(source, destination, onProgress, onFinish);

    [return: NotNullIfNotNull(nameof(path))]
    public static string? GetLinuxPath(string? path) => path?.Replace('\\', '/');

    [return: NotNullIfNotNull(nameof(path))]
    public static string? GetWindowsPath(string? path) => path?.Replace('/', '\\');

    public static string GetShortName(string path) =>
        path.LastIndexOf('/') is > 0 and var slash ? path[(slash + 1)..] : path;

    public static string GetShortNameNoSuffix(string path)
    {
        string name = GetShortName(path);
        return name.LastIndexOf('.') is > 0 and var dot ? name[..dot] : name;
    }

    public static string GetSuffix(string? path) => path?.LastIndexOf('.') is > 0 and int dot ? path[(dot + 1)..] : "";
}
