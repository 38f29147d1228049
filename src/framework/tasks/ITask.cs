namespace BaseFramework;

/// <summary>Work that can be started and called off.</summary>
public interface ITask<out T>
{
    T Execute();

    T Cancel();
}
