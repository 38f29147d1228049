/*
 * Reads a node's rectangle in world terms and sets its anchored position and size. Single-axis
 * setters read the present pair, replace one part and write both back through TransformExtension.
 */
namespace BaseFramework;

/// <summary>Chainable access to a node's rectangle.</summary>
public static class RectTransformExtension
{
    /// <summary>Its centre in another node's space.</summary>
    public static Vector2 RelativePosition(this Node self, Node target) => target.ToLocal(self.WorldRect.Center);

    /// <summary>
    /// Measures between two opposite corners. Abs keeps the size positive where a negative scale
    /// swaps them: a width of 4 at scale -1 comes out as 4.
    /// </summary>
    public static Vector2 GetWorldSize(this Node self) =>
        Vector2.Abs(self.ToWorld(self.Rect.Max) - self.ToWorld(self.Rect.Min));

    public static Node AnchorPosX(this Node self, float x) => self.AnchoredPosition(self.AnchoredPosition.NewX(x));

    public static Node AnchorPosY(this Node self, float y) => self.AnchoredPosition(self.AnchoredPosition.NewY(y));

    public static Node SetSizeWidth(this Node self, float w) => self.SetSize(self.SizeDelta.NewX(w));

    public static Node SetSizeHeight(this Node self, float h) => self.SetSize(self.SizeDelta.NewY(h));

    /// <summary>
    /// Writes SizeDelta, the same property from which the one-axis setters take the side they keep.
    /// </summary>
    public static Node SetSize(this Node self, Vector2 size) => self.SetSizeDelta(size);

    /// <summary>Its centre in world units, wherever its pivot is.</summary>
    public static Vector2 GetCenterPosition(this Node self) => self.Position + (self.WorldScale * self.Rect.Center);
}
