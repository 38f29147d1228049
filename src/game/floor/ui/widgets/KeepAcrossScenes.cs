namespace Versewheel.Floor.UI.Widgets;

/// <summary>Makes its node, a root, survive scene changes.</summary>
public sealed class KeepAcrossScenes : Component
{
    protected override void OnCreated() => Node.IsPersistent = true;
}
