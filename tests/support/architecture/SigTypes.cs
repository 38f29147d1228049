using System.Collections.Immutable;
using System.Reflection.Metadata;

namespace Versewheel.Tests.Architecture;

/// <summary>
/// What a signature names: the assembly's own types in it, and the name of an outside type when it is one.
/// </summary>
internal readonly record struct SigTypes(ImmutableArray<TypeDefinitionHandle> Own, string? Outside)
{
    public static readonly SigTypes None = new([], null);

    public SigTypes With(SigTypes other) => other.Own.IsDefaultOrEmpty ? this : new(Own.AddRange(other.Own), Outside);
}
