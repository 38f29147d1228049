/*
 * Reads assets out of the unit's bundle, at once or over several frames. Both ways load the unit
 * first if needed, then ask BundleFor for a bundle to read from, because a load that has ended may
 * still have produced none. The frame-by-frame way runs ReadOverFrames as a task and hands its
 * result to finish.
 */
using System.Collections;

namespace ResFramework;

/// <summary>Reading the unit's assets, which first loads the unit when it is not loaded yet.</summary>
public sealed partial class AssetBundleUnit
{
    public T? LoadAsset<T>(string? assetName)
        where T : class
    {
        // Load also counts a reference, for this unit and its dependencies, which a release has to
        // give back; a unit already loaded gains none here.
        if (status != Status.Loaded)
        {
            Log.I(this, $"load asset {assetName} first load asset bundle");
            Load();
        }

        if (BundleFor(assetName) is not { } bundle)
            return null;

        Log.I(this, $"load asset {assetName} finish");
        return bundle.Load<T>(assetName!);
    }

    public void LoadAssetAsync<T>(string? assetName, Action<float>? progress, Action<T?>? finish)
        where T : class
    {
        if (status == Status.Loaded)
        {
            Read();
            return;
        }

        Log.I(this, $"load asset {assetName} async first load asset bundle async");
        LoadAsync(isRoot: true, Read);

        void Read() => Run(ReadOverFrames(assetName, progress, finish));
    }

    private IEnumerator ReadOverFrames<T>(string? assetName, Action<float>? progress, Action<T?>? finish)
        where T : class
    {
        if (BundleFor(assetName) is not { } bundle)
        {
            finish?.Invoke(null);
            yield break;
        }

        Log.I(this, "start load asset " + assetName);
        var request = bundle.LoadOverFrames<T>(assetName!);
        // Progress is reported before the test for completion, so the last value reaches the
        // caller ahead of finish, even if the request is done at the first look.
        while (true)
        {
            Log.I(this, "{0}-{1} progress = {2}", name, assetName, request.Progress);
            progress?.Invoke(request.Progress);
            if (request.IsDone)
                break;
            yield return null;
        }

        Log.I(this, $"load asset {name}-{assetName} finish");
        finish?.Invoke(request.Result);
    }

    private Bundle? BundleFor(string? assetName)
    {
        if (assetBundle is not null && !string.IsNullOrEmpty(assetName))
            return assetBundle;

        Log.W(this, "load asset error, asset {0} is null!", assetBundle is null ? "bundle" : "name");
        return null;
    }
}
