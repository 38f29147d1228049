using ResFramework;
using Versewheel.Engine.Audio;

namespace Versewheel.Floor.Res;

/// <summary>Every clip of one audio bundle by name, loaded once in a launch.</summary>
internal sealed class ClipLibrary(Type owner, string bundle)
{
    private readonly Dictionary<string, SoundClip> _clips = [];
    private LoadingStatus _loadingStatus;

    /// <summary>Finishes even when the bundle is missing. A second call does nothing, and does not finish.</summary>
    public void Load(Action? finish)
    {
        if (_loadingStatus != LoadingStatus.Idle)
            return;

        _loadingStatus = LoadingStatus.Loading;
        var timer = LoadTimer.Start(owner, "load");
        AssetBundleManager.instance.LoadAsync(bundle, unit =>
        {
            timer.End();
            _loadingStatus = LoadingStatus.Finished;
            foreach (var clip in unit?.assetBundle?.LoadAll<SoundClip>() ?? [])
                _clips[clip.Name] = clip;
            finish?.Invoke();
        });
    }

    /// <summary>Null, with a warning, when there is no such clip.</summary>
    public SoundClip? Find(string name)
    {
        if (!_clips.TryGetValue(name, out var clip))
            Log.W(owner, $"[{name}] not found");
        return clip;
    }

    public void Clear() => _clips.Clear();
}
