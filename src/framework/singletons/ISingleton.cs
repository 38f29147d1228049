namespace BaseFramework;

/// <summary>The hooks of an object of which a launch has only one.</summary>
public interface ISingleton
{
    void OnSingletonInit();

    void OnSingletonDestroy();
}
