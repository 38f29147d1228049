using System.Collections;

namespace ResFramework;

/// <summary>
/// One bundle file, shared by all who use it. Loading it as a root also holds each of its dependencies.
/// </summary>
public sealed partial class AssetBundleUnit(string name, string? path)
{
    private readonly List<Action> _onCompleted = [];
    private bool _isClosed;

    /// <summary>Loaded says that the load has ended; <see cref="assetBundle"/> says whether it succeeded.</summary>
    public enum Status
    {
        Init,
        Loading,
        Loaded,
    }

    /// <summary>The file name.</summary>
    public string name { get; } = name;

    public string? path { get; } = path;

    /// <summary>
    /// All that it needs, directly or not. Null for none, and until the unit is asked for by its own name.
    /// </summary>
    public List<AssetBundleUnit>? dependencies { get; internal set; }

    public Status status { get; private set; }

    public Bundle? assetBundle { get; private set; }

    /// <summary>Loads minus releases.</summary>
    public int referenceCount { get; internal set; }

    public void Load(bool isRoot = true)
    {
        referenceCount++;
        foreach (var dependency in Needs(isRoot))
            dependency.Load(isRoot: false);

        if (status != Status.Init)
        {
            Log.I(this, name + " already load!");
            return;
        }

        if (Locate() is { } file)
        {
            Log.I(this, "start load " + name);
            Take(Bundle.Open(file), "load " + name);
        }

        status = Status.Loaded;
    }

    /// <summary>When the unit is already loaded, <paramref name="finish"/> runs before this returns.</summary>
    public void LoadAsync(bool isRoot, Action? finish)
    {
        // Counted at once and whatever the status, because every release of a root lowers them all.
        referenceCount++;
        foreach (var dependency in Needs(isRoot))
            dependency.referenceCount++;
        OpenAsync(Needs(isRoot), finish ?? (() => { }));
    }

    internal void Close()
    {
        _isClosed = true;
        assetBundle?.Dispose();
    }

    private static void Run(IEnumerator steps) => FrameTaskExecutor.instance.ExecuteTask(steps);

    private List<AssetBundleUnit> Needs(bool isRoot) => isRoot ? dependencies ?? [] : [];

    private void OpenAsync(List<AssetBundleUnit> first, Action finish)
    {
        if (status == Status.Loaded)
        {
            Log.I(this, name + " already loaded, invoke finish event");
            finish();
            return;
        }

        _onCompleted.Add(finish);
        if (status == Status.Loading)
        {
            Log.I(this, $"loading {name} async, add completed event");
            return;
        }

        Log.I(this, $"start load {name} async");
        status = Status.Loading;
        if (Locate() is { } file)
            Run(OpenOverFrames(first, file));
        else
            Complete();
    }

    private IEnumerator OpenOverFrames(List<AssetBundleUnit> first, string file)
    {
        foreach (var dependency in first)
        {
            dependency.OpenAsync([], () => { });
            while (dependency.status != Status.Loaded)
                yield return null;
        }

        var request = Bundle.OpenOverFrames(file);
        Log.I(this, $"do load {name} async");
        yield return request;

        Take(request.Result, $"load {name} async");
        Complete();
    }

    private string? Locate()
    {
        if (!string.IsNullOrEmpty(name) && !string.IsNullOrEmpty(path))
            return path;

        Log.W(this, "name or path is null!");
        return null;
    }

    private void Take(Bundle? bundle, string step)
    {
        assetBundle = bundle;
        if (bundle is null)
            Log.W(this, name + " asset bundle is null");
        else
            Log.I(this, step + " asset bundle success");
        Log.I(this, step + " finish");

        // Its last holder may have let go while it was opening.
        if (_isClosed)
            Close();
    }

    private void Complete()
    {
        status = Status.Loaded;
        foreach (var waiting in _onCompleted)
            EngineConsole.Guard(waiting);
        _onCompleted.Clear();
    }
}
