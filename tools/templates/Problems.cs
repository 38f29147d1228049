using Microsoft.CodeAnalysis;

namespace Versewheel.Templates;

/// <summary>What stops a class from being listed; left unlisted, it would be missing only once the game ran.</summary>
internal static class Problems
{
    public static readonly DiagnosticDescriptor Unlisted = new(
        "VWT001",
        "A template cannot be listed",
        "{0} is registered as a template, but the list of templates cannot hold it: {1}",
        "Templates",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);
}
