namespace BaseFramework;

/// <summary>Asks what lies under the pointer.</summary>
public static class EventSystemExtension
{
    /// <summary>Whether anything is hit at a screen point or, given a node, whether that is among the hits.</summary>
    public static bool IsPointerOverUIObject(Vector2 inputPosition, Node? uiObject = null) =>
        uiObject is null ? HitTest.Top(inputPosition) is not null : HitTest.All(inputPosition).Contains(uiObject);
}
