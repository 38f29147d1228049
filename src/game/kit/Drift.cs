namespace Versewheel.Kit;

/// <summary>Carries a cloud or a bird across the sky, and brings it back on the other side.</summary>
/// <param name="speed">Canvas units a second, to the right.</param>
/// <param name="wingBeat">The seconds one beat of the wings takes; 0 for what has none.</param>
public sealed class Drift(float speed, float wingBeat = 0) : Component
{
    private const float Lap = Screen.Width + 400;

    protected override void Update()
    {
        float x = Node.AnchoredPosition.X + (speed * Time.Delta);
        Node.AnchoredPosition = Node.AnchoredPosition with { X = float.Ieee754Remainder(x, Lap) };
        if (wingBeat > 0)
            Node.Scale = Node.Scale with { Y = 0.3f + (0.7f * float.CosPi(2 * Time.Now / wingBeat)) };
    }
}
