namespace Versewheel.Engine.Graph;

/// <summary>A node or a component: something that can be destroyed and then reads as gone.</summary>
public abstract class StageObject
{
    public bool IsAlive { get; private protected set; } = true;

    /// <summary>Destroys it at the end of the frame in which <paramref name="delay"/> seconds have passed.</summary>
    public void Destroy(float delay = 0)
    {
        if (IsAlive)
            Stage.Current.Lifecycle.Doom(this, Stage.Current.Time.Now + delay);
    }

    /// <summary>Destroys it before returning.</summary>
    public abstract void DestroyNow();
}
