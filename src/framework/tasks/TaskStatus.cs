namespace BaseFramework;

/// <summary>Where a <see cref="Task{T}"/> is in its life.</summary>
public enum TaskStatus
{
    Unexecuted,
    Executing,
    Canceled,
    Done,
}
