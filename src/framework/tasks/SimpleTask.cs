namespace BaseFramework;

/// <summary>A task that runs from start to finish inside the call that executes it.</summary>
public sealed class SimpleTask : Task<SimpleTask>
{
    protected override void ExecuteInternal()
    {
        Start();
        Do();
        Finish();
    }
}
