namespace Versewheel.Play.Shared;

/// <summary>Where everything stands on the two play screens. The lowest 50 units are the banner's.</summary>
public static class PlayLayout
{
    /// <summary>The gap in the top bar, between its return button and its coins.</summary>
    public static Place Title => Place.Top(-70, -58, 360, 96);

    public static Place Board => Place.Center(0, 234, 660, 560);

    /// <summary>The word being formed, which sets its own width.</summary>
    public static Place Word => Place.Center(0, -100, 0, 66);

    /// <summary>Where combos and praise appear once the word has flown.</summary>
    public static Place Cheer => Word;

    public static Place Wheel => Place.Center(0, -362, 432, 432);

    public static Place Bible => Side(-1, row: 0);

    public static Place Dictionary => Side(-1, row: 1);

    public static Place Extra => Side(-1, row: 2);

    public static Place Shuffle => Side(-1, row: 3);

    public static Place Spin => Side(1, row: 0);

    /// <summary>Beside the lucky wheel's place, since both come and go by themselves.</summary>
    public static Place Survey => Place.Center(194, -108, 84, 84);

    public static Place Leaf => Side(1, row: 1);

    public static Place Finger => Side(1, row: 2);

    public static Place Hint => Side(1, row: 3);

    // Measured from the centre, as the item tutorials expect when they place their bubble.
    private static Place Side(int side, int row) => Place.Center(side * 294, -108 - (row * 134), 84, 84);
}
