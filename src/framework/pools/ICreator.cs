namespace BaseFramework;

/// <summary>Makes the new items of a pool.</summary>
public interface ICreator<out T>
{
    T Create();
}
