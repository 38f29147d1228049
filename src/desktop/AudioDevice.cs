/*
 * Plays the mixer through an SDL stream that asks for samples when it runs low. Open chooses
 * drivers, starts SDL's audio and hands the stream a handle to the mixer; Feed then turns that
 * handle back into the mixer on SDL's thread. The handle must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Versewheel.Engine.Audio;
using static SDL.SDL3;

namespace Versewheel.Desktop;

/// <summary>The default output, which pulls the mixer's samples on a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 256 * Mixer.Channels;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Not readonly, since freeing a readonly struct field would act on a copy.
    /// </summary>
    private GCHandle _mixer;

    private AudioDevice(SDL_AudioStream* stream, GCHandle mixer)
    {
        _stream = stream;
        _mixer = mixer;
    }

    /// <summary>The sounds play on unheard, so that they stay in step with the frames.</summary>
    public bool IsMuted
    {
        get;
        set
        {
            if (field != value)
                SDL_SetAudioStreamGain(_stream, value ? 0 : 1);
            field = value;
        }
    }

    /// <summary>Null when there is no device: the game is then silent and otherwise the same.</summary>
    public static AudioDevice? Open(Mixer mixer)
    {
        // The hint must be set before the subsystem starts, which is when SDL picks its driver.
        if (OperatingSystem.IsLinux()
            && AudioDrivers.For(AudioDrivers.PipeWireAnswers(), Directory.Exists("/dev/snd")) is { } drivers)
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, drivers);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var handle = GCHandle.Alloc(mixer);
        var stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle));
        if (stream is null)
        {
            handle.Free();
            return null;
        }

        // SDL opens such a stream paused.
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream, handle);
    }

    public void Dispose()
    {
        // Destroying the stream first ensures that no callback can use a freed handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        float* chunk = stackalloc float[ChunkSamples];
        // Whole chunks are written, so the last may exceed the request; the stream keeps the
        // surplus queued.
        for (; wantedBytes > 0; wantedBytes -= ChunkSamples * sizeof(float))
        {
            mixer.Read(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
