using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace ResFramework;

/// <summary>
/// The data folder as the remote source uses it. A failing disk is logged and answered, never thrown.
/// </summary>
internal sealed partial class DownloadFolder
{
    /// <summary>Ends the name of a complete file that waits to take an older one's place.</summary>
    public const string Replacement = ".new";

    private readonly string _basePath = Device.DataFolder;

    // Keyed without the hash, so that cleaning a bundle finds the partial of any version of it.
    private readonly Dictionary<string, string> tempFileNames = [];

    public DownloadFolder() => Try(FindPartials);

    public static bool IsHashed(string name) => HashSuffix().IsMatch(name);

    /// <summary>Null when the text is not JSON of that shape.</summary>
    public static T? Parse<T>(string? json, JsonTypeInfo<T> shape)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(json ?? "", shape);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string PathOf(string name) => $"{_basePath}/{name}";

    public bool Has(string name) => File.Exists(PathOf(name));

    public string? Read(string name)
    {
        string? text = null;
        if (Has(name))
            Try(() => text = File.ReadAllText(PathOf(name)));
        return text;
    }

    /// <summary>Leaves either the old text or the new, whole.</summary>
    public bool Write(string name, string text) => Try(() =>
    {
        Directory.CreateDirectory(_basePath);
        File.WriteAllText(PathOf(name + Replacement), text);
    }) && Replace(name);

    /// <summary>Puts a file's finished replacement in its place.</summary>
    public bool Replace(string name) => Try(() => File.Move(PathOf(name + Replacement), PathOf(name), overwrite: true));

    public void Delete(string name) => FileUtil.DeleteFile(PathOf(name));

    /// <summary>
    /// Deletes the partial that this bundle, under whatever hash, had when the folder was first read.
    /// </summary>
    public void DeletePartial(string name)
    {
        if (tempFileNames.Remove(WithoutHash(name), out string? partial))
            Delete(partial);
    }

    /// <summary>Deletes whatever was on its way to becoming this very file.</summary>
    public void DeleteUnfinished(string name)
    {
        Delete(name + DownloadItem.TEMP_FILE);
        Delete(name + Replacement);
        Delete(name + Replacement + DownloadItem.TEMP_FILE);
    }

    private static string WithoutHash(string name) => HashSuffix().Replace(name, "");

    [GeneratedRegex("_[A-Za-z0-9]{32}$")]
    private static partial Regex HashSuffix();

    private void FindPartials()
    {
        if (!Directory.Exists(_basePath))
            return;

        var everywhere = new EnumerationOptions { RecurseSubdirectories = true };
        foreach (string file in Directory.EnumerateFiles(_basePath, "*" + DownloadItem.TEMP_FILE, everywhere))
        {
            string partial = Path.GetRelativePath(_basePath, file).Replace('\\', '/');
            tempFileNames[WithoutHash(partial[..^DownloadItem.TEMP_FILE.Length])] = partial;
        }
    }

    private bool Try(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.W(this, fault.Message);
            return false;
        }
    }
}
