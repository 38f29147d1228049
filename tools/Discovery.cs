namespace Versewheel.Tools;

/// <summary>
/// Makes one of each class that implements an interface in its assembly, so adding one means adding a file. The tools
/// run on the full runtime; the game itself, which is trimmed, lists what it needs at build time instead.
/// </summary>
internal static class Discovery
{
    public static IReadOnlyList<T> All<T>() => [.. typeof(T).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!)];
}
