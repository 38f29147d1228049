namespace Versewheel.Floor.UI.Widgets;

/// <summary>Sizes taken from the screen's proportions.</summary>
public static class ScreenRatioWidthHeightUtil
{
    /// <summary>The height does not follow when the screen's width is what limits the card's.</summary>
    public static Vector2 EnvelopCardSizeVector(float screenWidthRatio, float screenHeightRatio, float widthHeightRatio)
    {
        var room = ScreenSizeManager.instance.GetCanvasRealSize() * new Vector2(screenWidthRatio, screenHeightRatio);
        return room with { X = Math.Min(room.X, room.Y * widthHeightRatio) };
    }
}
