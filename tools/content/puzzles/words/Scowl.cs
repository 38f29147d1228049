using System.Text;
using Versewheel.Content.Puzzles.Model;

namespace Versewheel.Content.Puzzles.Words;

/// <summary>Reads Debian's scowl package, which grades words by size: 10 is the commonest, 60 fairly rare.</summary>
public static class Scowl
{
    private const string Folder = "/usr/share/dict/scowl";
    private const int LargestSize = 60;
    private const string Accented = "ÀÁÂÄÅÇÈÉÊËÍÎÏÑÓÔÖÙÚÛÜ";
    private const string Unaccented = "AAAAACEEEEIIINOOOUUUU";

    public static bool IsInstalled => Directory.Exists(Folder);

    /// <summary>
    /// Every word that fits a wheel, in any country's spelling, with the smallest size that lists it.
    /// </summary>
    public static Dictionary<string, int> Sizes()
    {
        var sizes = new Dictionary<string, int>();
        var lists = Directory.GetFiles(Folder, "*-words.*")
            .Select(file => (file, size: int.Parse(Path.GetExtension(file)[1..])));
        foreach (var (file, size) in lists.Where(list => list.size <= LargestSize).OrderBy(list => list.size))
        {
            foreach (string word in File.ReadLines(file, Encoding.UTF8).Where(FitsWheel))
                sizes.TryAdd(string.Concat(word.ToUpperInvariant().Select(WithoutAccent)), size);
        }

        return sizes;
    }

    private static bool FitsWheel(string word) =>
        word.Length is >= Puzzle.ShortestWord and <= Puzzle.MostLetters && word.All(char.IsLower);

    private static char WithoutAccent(char letter) =>
        Accented.IndexOf(letter) is >= 0 and var at ? Unaccented[at] : letter;
}
