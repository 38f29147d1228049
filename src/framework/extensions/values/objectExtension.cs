namespace BaseFramework;

/// <summary>A cast for chains of calls.</summary>
public static class objectExtension
{
    public static T? As<T>(this object? x)
        where T : class => x as T;
}
