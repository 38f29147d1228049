namespace Versewheel.Play.Board;

/// <summary>
/// A board's three layers, back to front. They share one origin, because cells move between the first two.
/// </summary>
public sealed record BoardLayers(Node Empty, Node Filled, Node Letters);
