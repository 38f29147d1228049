namespace Versewheel.Content.Puzzles.Model;

/// <summary>One theme of a level catalogue, with its envelopes in play order.</summary>
public sealed record Theme(string Name, string Colour, IReadOnlyList<Envelope> Envelopes);
