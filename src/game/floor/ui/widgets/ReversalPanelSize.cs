namespace Versewheel.Floor.UI.Widgets;

/// <summary>Sizes its node to the part of the parent that a square picture at the top leaves free.</summary>
public sealed class ReversalPanelSize : Component
{
    public float verticalSpacing { get; set; }

    protected override void OnStarted() =>
        Node.SizeDelta = new Vector2(0, verticalSpacing + Node.Parent!.Size.Y - Node.Parent.Size.X);
}
