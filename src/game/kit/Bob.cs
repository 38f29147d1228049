namespace Versewheel.Kit;

/// <summary>Sways its node to and fro from where the template put it.</summary>
public sealed class Bob(Vector2 reach, float seconds) : Component
{
    private Vector2 _applied;
    private float _phase;

    protected override void Update()
    {
        _phase = (_phase + (Time.RealDelta / seconds)) % 1;
        var offset = reach * (1 - float.CosPi(2 * _phase)) / 2;
        Node.AnchoredPosition += offset - _applied;
        _applied = offset;
    }
}
