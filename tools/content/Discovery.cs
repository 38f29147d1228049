namespace Versewheel.Content;

/// <summary>Finds the tool's verbs, cookbooks and checks, so that adding one means adding one file.</summary>
public static class Discovery
{
    public static IReadOnlyList<T> All<T>() => [.. typeof(Discovery).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!)];
}
