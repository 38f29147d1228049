using Versewheel.Engine.Tweens;

namespace Versewheel.Engine.Rigs;

/// <summary>A channel's value at one moment, and the ease that leads to it from the key before.</summary>
public readonly record struct RigKey(float Time, Vector2 Value, string? Sprite, Ease Ease);
