namespace Versewheel.Floor.Display;

/// <summary>Makes its node, a root, the canvas that the main camera shows: it covers the camera's whole view.</summary>
public sealed class CanvasUI : Component
{
    public string showName { get; set; } = "MainUI";

    /// <summary>The camera it is shown by, from its creation on.</summary>
    public MainCamera? worldCamera { get; private set; }

    protected override void OnCreated()
    {
        worldCamera = MainCamera.mainCamera;
        Node.Place = Place.Fill;
    }
}
