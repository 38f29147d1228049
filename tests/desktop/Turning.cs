namespace Versewheel.Tests.Desktop;

/// <summary>Turns its node at every step, so that every frame differs.</summary>
internal sealed class Turning : Component
{
    protected internal override void Update() => Node.Rotation += 20 * Time.Delta;
}
