using System.Collections;
using Versewheel.Engine.Audio;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;

namespace Versewheel.Floor.Res;

/// <summary>Plays the sound effects by name: any number at once, and one that loops.</summary>
public sealed class SoundManager : StageSingleton<SoundManager>
{
    private readonly ClipLibrary _soundClips = new(typeof(SoundManager), Const.AssetBundle.Path.AUDIO_SOUND);
    private readonly SoundSource _audioSource = new();
    private readonly SoundSource _loopAudioSource = new() { Loop = true };

    public bool mute
    {
        get => _audioSource.Muted;
        set => _audioSource.Muted = _loopAudioSource.Muted = value;
    }

    public override void OnSingletonInit()
    {
        base.OnSingletonInit();
        Node.Add(_audioSource);
        Node.Add(_loopAudioSource);
        mute = !SettingInfo.instance.isSoundOn;
    }

    public override void OnSingletonDestroy()
    {
        base.OnSingletonDestroy();
        _soundClips.Clear();
    }

    public void Load(Action? finish) => _soundClips.Load(finish);

    /// <summary>A <paramref name="single"/> sound cuts off the last single one. The delay is in game time.</summary>
    public void Play(string clipName, float volumeScale = 1, bool loop = false, float delay = 0, bool single = false)
    {
        if (_soundClips.Find(clipName) is { } clip)
            StartRoutine(PlayAfterDelay(clip));

        IEnumerator PlayAfterDelay(SoundClip clip)
        {
            if (delay != 0)
                yield return Wait.Seconds(delay);

            if (loop || single)
                Replace(loop ? _loopAudioSource : _audioSource, clip, volumeScale);
            else
                _audioSource.PlayOnce(clip, volumeScale);
        }
    }

    /// <summary>Stops the looping or the single sound, but only if it is the one named.</summary>
    public void Stop(string clipName, bool isLoopClip = false)
    {
        var source = isLoopClip ? _loopAudioSource : _audioSource;
        if (source.IsPlaying && source.Clip?.Name == clipName)
            source.Stop();
    }

    private static void Replace(SoundSource source, SoundClip clip, float volume)
    {
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
    }
}
