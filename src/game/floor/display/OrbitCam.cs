namespace Versewheel.Floor.Display;

/// <summary>
/// Turns its camera node about a target as the pointer moves, keeping it at a distance and looking at it: in the
/// node's terms pitch is <see cref="Node.RotationX"/>, yaw <see cref="Node.RotationY"/> and z <see cref="Node.Depth"/>.
/// </summary>
public sealed class OrbitCam : Component
{
    // A pointer axis counts a tenth for each screen point moved.
    private const float AxisPerPoint = 0.1f;
    private const float Step = 0.02f;

    public float distance { get; set; } = 10;

    public Node? target { get; set; }

    /// <summary>Yaw, in degrees.</summary>
    public float x { get; set; }

    public float xSpeed { get; set; } = 250;

    public float ySpeed { get; set; } = 120;

    /// <summary>Pitch, in degrees; positive looks down on the target.</summary>
    public float y { get; set; }

    public int yMaxLimit { get; set; } = 80;

    public int yMinLimit { get; set; } = -20;

    protected override void OnStarted() => (x, y) = (Node.RotationY, Node.RotationX);

    protected override void LateUpdate()
    {
        if (!target.Exists())
            return;

        var axis = Input.PointerDelta * AxisPerPoint;
        x += axis.X * xSpeed * Step;
        y = ClampAngle(y - (axis.Y * ySpeed * Step), yMinLimit, yMaxLimit);

        var turn = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(x), float.DegreesToRadians(y), 0);
        var position = target.Position.ToV3(target.Depth) + Vector3.Transform(new Vector3(0, 0, -distance), turn);
        Node.LocalEulerAngles(new Vector3(y, x, 0)).Position(position.ToV2()).LocalPositionZ(position.Z);
    }

    private static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360)
            angle += 360;
        if (angle > 360)
            angle -= 360;
        return Math.Clamp(angle, min, max);
    }
}
