using Versewheel.Engine.Geometry;
using Versewheel.Engine.Text;

namespace Versewheel.Engine.Layouts;

/// <summary>Makes its node as wide or as tall as the label on it needs.</summary>
public sealed class FitToText(Axis axis, float margin = 0) : Layout
{
    private Label Label => field ??= Node.Get<Label>()!;

    protected override int Fingerprint() => HashCode.Combine(Label.Text, Label.Style.Size, Node.Size);

    protected override void Arrange()
    {
        var needed = axis == Axis.Vertical ? Label.Measure(Node.Size.X) : Label.Measure();
        Node.Size = axis.Replace(Node.Size, MathF.Ceiling(axis.Of(needed)) + (2 * margin));
    }
}
