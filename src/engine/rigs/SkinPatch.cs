using Versewheel.Engine.Drawing;

namespace Versewheel.Engine.Rigs;

/// <summary>The sprite or colour that a skin gives the part at an index in place of its own.</summary>
public sealed record SkinPatch(int Part, string? Sprite, Color? Color);
