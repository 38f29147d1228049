/*
 * Turns named anchors and pivots into the vectors that a node takes, and sets them on it. The
 * names are not matched one by one: their numbers are divided into a row and a column, which index
 * two shared tables of spans. The order of the enumerations, the tables and the two divisors must
 * therefore change together.
 */
namespace BaseFramework.UI;

/// <summary>Named anchors and pivots. Position and size values are left as they are.</summary>
public static class LayoutUtil
{
    private const int AnchorsInRow = 4;
    private const int PivotsInColumn = 3;

    // The spans of the anchors by column and by row, in the order of the enumeration.
    private static readonly (float Min, float Max)[] Across = [(0, 0), (0.5f, 0.5f), (1, 1), (0, 1)];
    /// <summary>
    /// Y grows upwards, so the top row comes first with 1 and the bottom row has 0.
    /// </summary>
    private static readonly (float Min, float Max)[] Down = [(1, 1), (0.5f, 0.5f), (0, 0), (0, 1)];

    /// <summary>
    /// Ordered row by row, four to a row. BottomCenter is 9, which gives row 2 and column 1, so
    /// both anchors are (0.5, 0).
    /// </summary>
    public enum LayoutAnchorType
    {
        TopLeft,
        TopCenter,
        TopRight,
        TopStretch,
        MiddleLeft,
        MiddleCenter,
        MiddleRight,
        MiddleStretch,
        BottomLeft,
        BottomCenter,
        BottomRight,
        BottomStretch,
        StretchLeft,
        StretchCenter,
        StretchRight,
        Stretch,
    }

    /// <summary>
    /// Ordered column by column, three to a column, unlike the anchors. RightCenter is 7, which
    /// gives column 2 and row 1, so the pivot is (1, 0.5).
    /// </summary>
    public enum LayoutPivotType
    {
        LeftTop,
        LeftCenter,
        LeftBottom,
        CenterTop,
        Center,
        CenterBottom,
        RightTop,
        RightCenter,
        RightBottom,
    }

    public static void ChangeAnchors(this Node? self, LayoutAnchorType layoutAnchorType)
    {
        var (min, max) = AnchorsOf(layoutAnchorType);
        self.ChangeAnchors(min, max);
    }

    public static void ChangeAnchors(this Node? self, Vector2 min, Vector2 max) =>
        self.IfExists(node => (node.AnchorMin, node.AnchorMax) = (min, max));

    public static void ChangePivot(this Node? self, LayoutPivotType layoutPivot) =>
        self.ChangePivot(PivotOf(layoutPivot));

    public static void ChangePivot(this Node? self, Vector2 pivot) => self.IfExists(node => node.Pivot = pivot);

    /// <summary>The pivot that lies midway between the anchors.</summary>
    public static LayoutPivotType GetAdjustPivotFromAnchor(LayoutAnchorType layoutAnchorType)
    {
        var (min, max) = AnchorsOf(layoutAnchorType);
        // TopStretch runs from (0, 1) to (1, 1), so its middle (0.5, 1) is CenterTop. A middle has
        // only 0, 0.5 or 1 on either axis and the nine pivots cover each pair, so First finds a
        // match.
        return Enum.GetValues<LayoutPivotType>().First(pivot => PivotOf(pivot) == (min + max) / 2);
    }

    public static void ChangeAnchorAndPivot(
        this Node? self, LayoutAnchorType layoutAnchorType, LayoutPivotType? layoutPivotType = null)
    {
        self.ChangeAnchors(layoutAnchorType);
        self.ChangePivot(layoutPivotType ?? GetAdjustPivotFromAnchor(layoutAnchorType));
    }

    private static (Vector2 Min, Vector2 Max) AnchorsOf(LayoutAnchorType type)
    {
        // A number outside the enumeration counts as MiddleCenter, which keeps both indexes within
        // the tables.
        var (row, column) = Math.DivRem(
            (int)(Enum.IsDefined(type) ? type : LayoutAnchorType.MiddleCenter), AnchorsInRow);
        return (new Vector2(Across[column].Min, Down[row].Min), new Vector2(Across[column].Max, Down[row].Max));
    }

    private static Vector2 PivotOf(LayoutPivotType type)
    {
        var (column, row) = Math.DivRem((int)(Enum.IsDefined(type) ? type : LayoutPivotType.Center), PivotsInColumn);
        // Dividing by three never reaches the stretched span, and in the others Min equals Max, so
        // Min alone will do.
        return new Vector2(Across[column].Min, Down[row].Min);
    }
}
