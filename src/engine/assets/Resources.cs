namespace Versewheel.Engine.Assets;

/// <summary>The assets that are always at hand, by path.</summary>
public static class Resources
{
    private static readonly PerLaunch<Bundle?> BuiltIn =
        new(() => Bundle.Open(Path.Combine(Stage.Current.Host.ContentFolder, ContentLayout.Resources)));

    public static T? Load<T>(string path)
        where T : class => BuiltIn.Value?.Load<T>(path);

    public static LoadRequest<T> LoadOverFrames<T>(string path)
        where T : class => new(() => Load<T>(path));

    /// <summary>Lets go of the resources that nothing holds any more; see <see cref="Bundle.ReleaseUnused"/>.</summary>
    public static void ReleaseUnused() => BuiltIn.Value?.ReleaseUnused();

    /// <summary>For a resource that the code names itself, so that its absence is a defect and is reported.</summary>
    public static T? Require<T>(string path)
        where T : class
    {
        var resource = Load<T>(path);
        if (resource is null)
            EngineConsole.Error($"The resource {path} is missing.");
        return resource;
    }
}
