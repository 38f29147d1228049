using System.Reflection;
using System.Text.RegularExpressions;

namespace Versewheel.Tests.Architecture;

/// <summary>
/// Reads which of its own namespaces each source file names in its using lines. A using shows what the compiled code
/// does not: a constant, an enum value, a nameof, a reference in a comment. Files are relative to the source root,
/// with forward slashes.
/// </summary>
public static partial class UsingReader
{
    /// <summary>
    /// The using lines of every source under <paramref name="sourceRoot"/>, the types being those of
    /// <paramref name="assembly"/>.
    /// </summary>
    public static IReadOnlyList<(string File, string Namespace, string DeclaredIn)> Read(
        string sourceRoot, Assembly assembly)
    {
        string root = Path.GetFullPath(sourceRoot);
        return Read(
            Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
                .Select(path => (Path.GetRelativePath(root, path).Replace('\\', '/'), File.ReadAllText(path))),
            assembly.GetTypes().Where(type => !type.IsNested)
                .Select(type => $"{type.Namespace}.{type.Name.Split('`')[0]}").ToHashSet());
    }

    /// <summary>
    /// Each using of a namespace that the sources declare, once for each folder declaring it, with one file of that
    /// folder. After <c>static</c> or an alias, the namespace is that of the outermost of
    /// <paramref name="types"/> named.
    /// </summary>
    public static IReadOnlyList<(string File, string Namespace, string DeclaredIn)> Read(
        IEnumerable<(string File, string Text)> sources, IReadOnlySet<string> types)
    {
        var read = sources.ToList();
        ILookup<string, string> declared = read
            .Select(source => (Line: NamespaceLine().Match(source.Text), source.File))
            .Where(source => source.Line.Success)
            .GroupBy(source => (Name: source.Line.Groups[1].Value, Folder: Path.GetDirectoryName(source.File)))
            .ToLookup(folder => folder.Key.Name, folder => folder.First().File);

        string? NamespaceOf(string named)
        {
            if (declared.Contains(named))
                return named;

            for (int dot = named.IndexOf('.'); dot > 0; dot = named.IndexOf('.', dot + 1))
            {
                if (types.Contains(named[..dot]))
                    return named[..named.LastIndexOf('.', dot - 1)];
            }

            return types.Contains(named) ? named[..named.LastIndexOf('.')] : null;
        }

        return
        [
            .. from source in read
               from Match line in UsingLine().Matches(source.Text)
               let name = NamespaceOf(line.Groups[1].Value)
               where name is not null
               from declarer in declared[name]
               select (source.File, name, declarer),
        ];
    }

    [GeneratedRegex(@"^using (?:static )?(?:\w+ = )?([\w.]+)(?:<.+>)?;", RegexOptions.Multiline)]
    private static partial Regex UsingLine();

    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();
}
