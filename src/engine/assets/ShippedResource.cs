namespace Versewheel.Engine.Assets;

/// <summary>
/// Reads a built-in resource by hand, for the checks that come before a launch, when no bundle opens yet.
/// </summary>
public static class ShippedResource
{
    /// <exception cref="IOException">The archive cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The archive may not be read.</exception>
    /// <exception cref="InvalidDataException">The archive is damaged, or holds no resource of that path.</exception>
    public static byte[] Read(string contentFolder, string path)
    {
        using var resources = File.OpenRead(Path.Combine(contentFolder, ContentLayout.Resources));
        var entries = Archive.ReadIndex(resources);
        int index = Array.FindIndex(entries, entry => entry.Name == path);
        var entry = index >= 0 ? entries[index] : throw new InvalidDataException($"It holds no {path}.");
        byte[] bytes = new byte[entry.Length];
        resources.Position = entry.Offset;
        resources.ReadExactly(bytes);
        return bytes;
    }
}
