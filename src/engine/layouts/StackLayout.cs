using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Layouts;

/// <summary>Lines the active children up in a row or a column. They keep their sizes.</summary>
public sealed class StackLayout(Axis axis, float spacing = 0) : Layout
{
    public Edges Padding { get; init; }

    /// <summary>Where the line sits along the axis.</summary>
    public Align Along { get; init; } = Align.Center;

    /// <summary>Where each child sits across it.</summary>
    public Align Across { get; init; } = Align.Center;

    /// <summary>Makes its own node exactly as long as the line.</summary>
    public bool FitsContent { get; init; }

    protected override void Arrange()
    {
        var children = Node.Children.Where(TakesPart).ToList();
        float length = children.Sum(child => axis.Of(child.Size)) + (spacing * Math.Max(0, children.Count - 1));
        if (FitsContent)
            Node.Size = axis.Replace(Node.Size, length + axis.Of(Padding.Total));

        var room = Node.Size - Padding.Total;
        float along = (axis.Of(room) - length) * Along.Share();
        foreach (var child in children)
        {
            var corner = axis.Replace((room - child.Size) * Across.Share(), along);
            PutAt(child, corner + new Vector2(Padding.Left, Padding.Top));
            along += axis.Of(child.Size) + spacing;
        }
    }
}
