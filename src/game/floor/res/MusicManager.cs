/*
 * Plays music clips from one audio bundle through a single looping source, so a new track replaces
 * the current one. Load has to finish before Play can find a clip. Play and Stop both change the
 * volume through FadeTo, and use _lastClipName and _isStopping to ignore repeated requests.
 */
using Versewheel.Engine.Audio;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;

namespace Versewheel.Floor.Res;

/// <summary>Plays one looping track at a time, and fades it in.</summary>
public sealed class MusicManager : StageSingleton<MusicManager>
{
    private const float _duration = 1.5f;

    private readonly ClipLibrary _musicClips = new(typeof(MusicManager), Const.AssetBundle.Path.AUDIO_MUSIC);
    private readonly SoundSource _audioSource = new() { Loop = true };
    private string? _lastClipName;
    private Tween? _tween;
    private bool _isStopping;

    public bool mute { get => _audioSource.Muted; set => _audioSource.Muted = value; }

    /// <summary>Reads as true whenever nothing is playing.</summary>
    public bool pause { get => !_audioSource.IsPlaying; set => _audioSource.Paused = value; }

    public override void OnSingletonInit()
    {
        base.OnSingletonInit();
        Node.Add(_audioSource);
        mute = !SettingInfo.instance.isMusicOn;
    }

    public override void OnSingletonDestroy()
    {
        base.OnSingletonDestroy();
        _musicClips.Clear();
    }

    public void Load(Action? finish) => _musicClips.Load(finish);

    /// <summary>Asking for the same track again leaves it playing where it is.</summary>
    public void Play(string clipName, float volumeScale = 1)
    {
        if (!string.IsNullOrEmpty(_lastClipName) && _lastClipName == clipName)
            return;

        _lastClipName = clipName;
        if (_musicClips.Find(clipName) is not { } clip)
            return;

        // A fade-out may still be running; with the flag left up, a later Stop would return at
        // once.
        _isStopping = false;
        _audioSource.Clip = clip;
        // FadeTo starts from the current volume, so it is set to zero first to get a full fade-in.
        _audioSource.Volume = 0;
        FadeTo(volumeScale);
        _audioSource.Play();
    }

    public void Stop()
    {
        if (_isStopping)
            return;

        _isStopping = true;
        // The source stops when the fade completes, and clearing the name then lets Play start the
        // same track again.
        FadeTo(0).OnComplete(() =>
        {
            _audioSource.Stop();
            _isStopping = false;
            _lastClipName = "";
        });
    }

    private Tween FadeTo(float target)
    {
        // Two fades at once would both write the volume, so the earlier one is ended first.
        _tween?.Kill();
        return _tween = Tween.Value(
            this, _audioSource.Volume, target, _duration, volume => _audioSource.Volume = volume);
    }
}
