namespace BaseFramework;

/// <summary>Makes items with a factory or, given none, with their constructor.</summary>
public sealed class SimpleCreator<T>(Func<T>? createFunc = null) : ICreator<T>
{
    private readonly Func<T> _createFunc = createFunc ?? Activator.CreateInstance<T>;

    public T Create() => _createFunc();
}
