namespace Versewheel.Content.Synthesis.Instruments;

/// <summary>A voice of the synthesiser.</summary>
public interface IInstrument
{
    /// <summary>One note in mono, from silence to silence, at any level: the renderer sets that.</summary>
    float[] Play(Tone tone, Random random);
}
