/*
 * Advances the angle by real seconds, within ±360 by a sign-keeping remainder.
 */
namespace Versewheel.Kit;

/// <summary>Turns its node steadily.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void Update() => Node.Rotation = (Node.Rotation + (degreesPerSecond * Time.RealDelta)) % 360;
}
