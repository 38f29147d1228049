using Versewheel.Engine.Drawing;
using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Rendering;

/// <summary>One sprite to draw, still independent of the window's size.</summary>
/// <param name="IsSteady">Whether its scale holds still since the last frame, though it may turn.</param>
/// <param name="HoldsShape">Whether its scale and turn both hold still, so that only its place may change.</param>
internal readonly record struct DrawCommand(
    Sprite Sprite,
    Rect Area,
    Matrix3x2 ToScreen,
    Color Tint,
    float Grey,
    bool IsAdditive,
    int Clip,
    bool IsSteady,
    bool HoldsShape,
    bool IsBackdrop,
    bool IsDecoration);
