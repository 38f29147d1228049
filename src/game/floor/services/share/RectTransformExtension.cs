namespace GameUtil;

/// <summary>Where a node lies on the screen.</summary>
public static class RectTransformExtension
{
    /// <summary>Its corners are rounded to whole pixels, halves to even.</summary>
    public static Rect GetScreenRect(this Node rectTransform)
    {
        var area = Screen.FromWorld(rectTransform.WorldRect);
        return Rect.Between(Vector2.Round(area.Min), Vector2.Round(area.Max));
    }
}
