using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Versewheel.Engine.Assets;

namespace Versewheel.Engine.Text;

/// <summary>A loaded font. It never changes, so every launch in the process shares it.</summary>
internal sealed class Face
{
    private static readonly ConcurrentDictionary<string, Face> Loaded = new();

    // Ligatures are off so that every character has a box of its own.
    private static readonly Feature[] Features = [Feature.Parse("-liga")];

    private readonly Font _shaper;
    private readonly float _unitsPerEm;

    private Face(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        Typeface = SKTypeface.FromData(data);
        using var blob = Typeface.OpenStream().ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, 0);
        _unitsPerEm = face.UnitsPerEm;
        _shaper = new Font(face);
        _shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public static Face Of(string path) => Loaded.GetOrAdd(path, static missing =>
        new Face(Resources.Load<TextAsset>(missing)?.Bytes
            ?? throw new InvalidDataException($"The font {missing} is missing.")));

    /// <summary>Gives each character of a run its glyph and its kerned advance in ems.</summary>
    public void Shape(Span<Glyph> run)
    {
        using var buffer = new HarfBuzzSharp.Buffer { ClusterLevel = ClusterLevel.Characters };
        buffer.AddUtf16(string.Concat(run.ToArray().Select(glyph => glyph.Character)));
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer, Features);
        var positions = buffer.GetGlyphPositionSpan();
        var infos = buffer.GetGlyphInfoSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            ref var glyph = ref run[(int)infos[i].Cluster];
            (glyph.Face, glyph.Id, glyph.Advance) =
                (this, (ushort)infos[i].Codepoint, positions[i].XAdvance / _unitsPerEm);
        }
    }
}
