using Versewheel.Engine.Drawing;
using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Rendering;

/// <summary>A graphic with everything it inherits from the tree worked out.</summary>
internal readonly record struct PlacedGraphic(
    Graphic Graphic, Rect Rect, Matrix3x2 ToScreen, float Alpha, int Clip, bool TakesPointer, bool IsBackdrop,
    bool IsDecoration);
