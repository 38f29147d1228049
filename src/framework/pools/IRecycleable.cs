namespace BaseFramework;

/// <summary>Something that a pool hands out again and again.</summary>
public interface IRecycleable
{
    /// <summary>Whether it lies idle in its pool.</summary>
    bool isRecycled { get; set; }

    /// <summary>Each time it is handed out, new or reused.</summary>
    void OnCreate();

    /// <summary>Before <see cref="OnCreate"/>, when it is reused.</summary>
    void OnReset();

    void OnRecycle();
}
