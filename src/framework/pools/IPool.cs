namespace BaseFramework;

/// <summary>Hands items out and takes them back.</summary>
public interface IPool<T>
{
    T Create();

    /// <summary>True when the item was kept for reuse.</summary>
    bool Recycle(T? item);
}
