/*
 * Decodes each clip that the audio cookbook has baked and writes it as a WAV file, with its levels
 * printed from the same decoded sound.
 */
using Versewheel.Content.Baking;
using Versewheel.Content.Cookbooks;
using Versewheel.Content.Synthesis;
using Versewheel.Engine.Audio;

namespace Versewheel.Content.Verbs;

/// <summary>Exports the clips, as the game will play them, for listening outside it.</summary>
public sealed class AudioVerb : IVerb
{
    public string Name => "audio";

    public string Usage => "DIR - writes every sound and track as a WAV file and prints its levels";

    public int Run(ContentTree tree, string[] arguments)
    {
        if (arguments is not [var folder])
            throw new ContentException($"Usage: {Name} {Usage}");

        Directory.CreateDirectory(folder);
        foreach (var (_, score, bytes) in AudioCookbook.Baked(tree))
        {
            var clip = new SoundClip(score.Name, bytes);
            var sound = Stereo.Decode(clip);
            WriteWave(Path.Combine(folder, $"{clip.Name}.wav"), sound);
            Console.WriteLine($"{clip.Name,-20} {clip.Duration,6:F2} s  peak {Signal.Decibels(sound.Peak),5:F1}  "
                + $"loudest {Loudness.Loudest(sound),5:F1}  average {Loudness.Average(sound),5:F1}");
        }

        return 0;
    }

    private static void WriteWave(string file, Stereo sound)
    {
        // BinaryWriter picks a field's width from the argument's type, so these constants must
        // stay short to fill two bytes each.
        const short FloatSamples = 3;
        const short FrameBytes = SoundFormat.Channels * sizeof(float);
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        // Counts all that follows this field: 4 bytes for WAVE, 8 + 18 for the format chunk and 8
        // for the data chunk's header make 38, plus the samples.
        writer.Write(38 + sound.Frames * FrameBytes);
        writer.Write("WAVEfmt "u8);
        // The format chunk's body is 18 bytes long because it ends with a two-byte extension size,
        // written below as 0.
        writer.Write(18);
        writer.Write(FloatSamples);
        writer.Write((short)SoundFormat.Channels);
        writer.Write(SoundFormat.SampleRate);
        writer.Write(SoundFormat.SampleRate * FrameBytes);
        writer.Write(FrameBytes);
        writer.Write((short)32);
        writer.Write((short)0);
        writer.Write("data"u8);
        writer.Write(sound.Frames * FrameBytes);
        // Samples are interleaved, left first. The two writes must agree with the channel count in
        // the header.
        for (int frame = 0; frame < sound.Frames; frame++)
        {
            writer.Write(sound.Left[frame]);
            writer.Write(sound.Right[frame]);
        }
    }
}
