using System.Diagnostics.CodeAnalysis;

namespace BaseFramework;

/// <summary>Null tests for chains of calls. A destroyed node or component is not null: ask <c>Exists()</c>.</summary>
public static class ClassExtension
{
    public static bool IsNull<T>([NotNullWhen(false)] this T? x)
        where T : class => x is null;

    public static bool IsNotNull<T>([NotNullWhen(true)] this T? x)
        where T : class => x is not null;
}
