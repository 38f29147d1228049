using Versewheel.Content.Synthesis.Instruments;
using Versewheel.Content.Synthesis.Scores;

namespace Versewheel.Content.Synthesis;

/// <summary>Performs a score: plays its notes, puts them in their room, and brings the whole to its loudness.</summary>
public static class ScoreRenderer
{
    private const double LongestRelease = 4;
    private const double TailFloor = -46;

    public static Stereo Render(Score score)
    {
        double end = score.Lines
            .SelectMany(line => line.Notes.Select(note => score.Seconds(note.Beat + note.Length) + line.Ring))
            .Max();
        var sound = new Stereo(Signal.Frames(end + LongestRelease + score.RoomDecay));
        foreach (var (index, line) in score.Lines.Index())
            Perform(score, line, sound, new Random(index));
        Reverb.Apply(sound, score.RoomDecay, score.RoomWet);

        bool loops = score.Loop > 0;
        sound = loops ? sound.Wrapped(Signal.Frames(score.Seconds(score.Loop))) : sound.Trimmed(Signal.Gain(TailFloor));
        sound.Scale(Signal.Gain(score.Loudness - (loops ? Loudness.Average(sound) : Loudness.Loudest(sound))));
        return sound;
    }

    private static void Perform(Score score, Line line, Stereo sound, Random random)
    {
        foreach (var (index, note) in line.Notes.Index())
        {
            double progress = index / Math.Max(line.Notes.Count - 1.0, 1);
            double start = score.Seconds(note.Beat) + (score.Meter > 0 ? 0.014 * random.NextDouble() : 0);
            foreach (int written in note.Keys)
            {
                double key = written + score.Transpose + 12 * line.Octave;
                double force = score.Meter > 0 ? Expression(note.Beat / score.Meter, random) : 1;
                var tone = new Tone(Signal.Hertz(key), score.Seconds(note.Length) + line.Ring, force, line.Glide);
                float[] samples = line.Instrument.Play(tone, random);
                double gain = force * Signal.Gain(line.Gain + line.Swell * progress) / Signal.Peak(samples);

                // Low notes sit to the left and high ones to the right, as they do for a pianist.
                double pan = line.Pan + line.Sweep * progress + (score.Meter > 0 ? (key - 64) / 70 : 0);
                sound.Add(samples, Signal.Frames(start), gain, pan);
                start += line.Roll;
            }
        }
    }

    // A player leans on the downbeat, arches each four bars, and never strikes twice alike.
    private static double Expression(double bar, Random random)
    {
        double accent = bar % 1 < 1e-6 ? 0.08 : 0;
        double arch = 0.16 * Math.Sin(Math.PI * (bar % 4) / 4);
        return 0.8 + accent + arch + 0.06 * Signal.Noise(random);
    }
}
