using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Versewheel.Content.Baking;

/// <summary>Keeps each baked asset under the hash of its name and inputs, so nothing is baked twice.</summary>
public sealed class BakeCache(string folder)
{
    private readonly ConcurrentDictionary<string, string> _fileHashes = new();

    public static string Hash(IEnumerable<string> parts) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', parts))));

    /// <summary>Writes through a rename, so that a reader or a hard link never sees half a file.</summary>
    public static void Replace(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        string temporary = $"{file}.{Path.GetRandomFileName()}";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, file, overwrite: true);
    }

    public string KeyOf(Recipe recipe) => Hash([$"{recipe} {recipe.Kind}", .. recipe.Inputs.Select(HashOf)]);

    public byte[] Bake(Recipe recipe)
    {
        string file = Path.Combine(folder, KeyOf(recipe));
        if (File.Exists(file))
            return File.ReadAllBytes(file);

        byte[] bytes = recipe.Bake();
        Replace(file, bytes);
        return bytes;
    }

    private string HashOf(string file) =>
        _fileHashes.GetOrAdd(file, path => Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(path))));
}
