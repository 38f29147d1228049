using Versewheel.Engine.Drawing;
using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Rendering;

/// <summary>One sprite to draw, still independent of the window's size.</summary>
internal readonly record struct DrawCommand(
    Sprite Sprite, Rect Area, Matrix3x2 ToScreen, Color Tint, float Grey, bool IsAdditive, int Clip, bool IsSteady, bool IsBackdrop);
