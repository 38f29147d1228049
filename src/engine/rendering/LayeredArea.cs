using SkiaSharp;

namespace Versewheel.Engine.Rendering;

/// <summary>Changed pixels whose tiles all take the <see cref="LayerCache"/> alike.</summary>
/// <param name="Area">The pixels.</param>
/// <param name="Held">How many blits from the bottom the layer soundly holds there; zero for none.</param>
/// <param name="Depth">How many it should hold: those below the first blit that is new there.</param>
internal readonly record struct LayeredArea(SKRectI Area, int Held, int Depth);
