using System.Diagnostics.CodeAnalysis;

namespace BaseFramework;

/// <summary>Makes items with a factory or, given none, with their constructor.</summary>
/// <typeparam name="T">The items; trimming keeps a constructor without arguments for the pools that use it.</typeparam>
public sealed class SimpleCreator<
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>(
    Func<T>? createFunc = null) : ICreator<T>
{
    private readonly Func<T> _createFunc = createFunc ?? Activator.CreateInstance<T>;

    public T Create() => _createFunc();
}
