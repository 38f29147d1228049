namespace Versewheel.Floor.UI.Progress;

/// <summary>Shows a sprite up to a cut that stands upright at the start and leans to its designed angle.</summary>
public sealed class ProgressCutterImage(Sprite sprite, float originAngle) : Graphic
{
    private CutSprite _cut = new(sprite, 0, 90);
    private float? _heightRate;

    /// <summary>Degrees between the cut and the bar's length.</summary>
    public float Angle => _cut.Angle;

    public void Init() => _heightRate ??= Node.Size.Y / Node.Size.X;

    public void SetProgress(float progress)
    {
        Init();
        progress = Math.Clamp(progress, 0, 1);
        _cut = _cut with
        {
            Position = progress,
            Angle = float.Lerp(90, originAngle, Math.Min(1, progress / _heightRate!.Value)),
        };
    }

    public float GetProgress() => _cut.Position;

    protected override void Draw(DrawList list) => list.Add(_cut, list.Rect, Color);
}
