using Versewheel.Engine.Audio;

namespace Versewheel.Content.Synthesis;

/// <summary>Two channels of samples at the mixer's rate.</summary>
public sealed record Stereo(float[] Left, float[] Right)
{
    public Stereo(int frames)
        : this(new float[frames], new float[frames])
    {
    }

    public int Frames => Left.Length;

    public float[][] Channels => [Left, Right];

    public float Peak => Math.Max(Signal.Peak(Left), Signal.Peak(Right));

    public static Stereo Decode(SoundClip clip)
    {
        var sound = new Stereo(clip.Frames);
        var reader = new ClipReader();
        reader.Open(clip);
        for (int frame = 0; frame < clip.Frames; frame++)
            reader.Read(out sound.Left[frame], out sound.Right[frame]);
        return sound;
    }

    /// <summary>Mixes a mono sound in, placed between -1 (left) and 1 (right) at constant power.</summary>
    public void Add(float[] mono, int start, double gain, double pan)
    {
        var (right, left) = Math.SinCos((Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4);
        for (int index = 0; index < mono.Length && start + index < Frames; index++)
        {
            Left[start + index] += (float)(mono[index] * gain * left);
            Right[start + index] += (float)(mono[index] * gain * right);
        }
    }

    public void Scale(double gain)
    {
        Signal.Scale(Left, gain);
        Signal.Scale(Right, gain);
    }

    /// <summary>Lays whatever rings on past the end over the start, which is what makes a loop seamless.</summary>
    public Stereo Wrapped(int frames)
    {
        var loop = new Stereo(frames);
        for (int frame = 0; frame < Frames; frame++)
        {
            loop.Left[frame % frames] += Left[frame];
            loop.Right[frame % frames] += Right[frame];
        }

        return loop;
    }

    /// <summary>Fades the tail out from where it has sunk below a share of the peak.</summary>
    public Stereo Trimmed(double floor)
    {
        double quiet = Peak * floor;
        int end = Frames;
        while (end > 1 && Math.Abs(Left[end - 1]) < quiet && Math.Abs(Right[end - 1]) < quiet)
            end--;

        var trimmed = new Stereo(Left[..end], Right[..end]);
        foreach (float[] channel in trimmed.Channels)
            Signal.FadeOut(channel, end * 3 / 4, end / 4);
        return trimmed;
    }
}
