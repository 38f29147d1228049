namespace Versewheel.Kit;

/// <summary>
/// A button whose face sinks under the pointer and goes grey while it cannot be clicked. The face is a child, so
/// the button's own node stays free for the screen's animations.
/// </summary>
public sealed class KitButton : Button
{
    private const float PressedScale = 0.93f;
    private const float ReleaseRate = 22;

    private bool _looksClickable = true;

    public KitButton(string name, Vector2 size, Action? onClick)
        : base(onClick) => this.At(name, Place.Center(size.X, size.Y)).With(new HitArea(), Face);

    public Node Face { get; } = new("Face");

    /// <summary>The first label on its face.</summary>
    public Label Label => Face.Below<Label>()!;

    public Image Surface => Face.Get<Image>()!;

    public Image Icon => Face.All<Image>(includeInactive: true).First(image => image.Node.Name == "Icon");

    /// <summary>Adds to its face, so that the parts sink with it.</summary>
    public KitButton Showing(params StageObject[] parts)
    {
        Face.Add(parts);
        return this;
    }

    protected override void LateUpdate()
    {
        float scale = float.Lerp(Face.Scale.X, 1, 1 - MathF.Exp(-ReleaseRate * Time.RealDelta));
        Face.Scale = new Vector2(IsPressed ? PressedScale : scale > 0.998f ? 1 : scale);
        if (_looksClickable != IsClickable)
            ShowClickable();
    }

    private void ShowClickable()
    {
        _looksClickable = IsClickable;
        foreach (var image in Face.All<Image>(includeInactive: true))
            image.Grey = IsClickable ? 0 : 1;
    }
}
