/*
 * Spawns each shot as a captioned cell on an empty stage, then captures just the rows in use and
 * writes them as one PNG.
 */
using Versewheel.Engine.Rendering;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Gallery;

/// <summary>The contact sheet, which the engine lays out and draws like any other screen.</summary>
internal static class GallerySheet
{
    // The width of a cell in the finished picture, as a share of a shot's.
    private const float CellScale = 0.45f;

    private static readonly TextStyle Caption =
        new("fonts/OpenSans-SemiBold", 40, Color.White) { Wraps = false, MinScale = 0.5f };

    public static void Write(GameDriver blank, List<string> shots, string file)
    {
        blank.LaunchEmpty();
        // Ten shots make four columns. The list must hold at least one shot, as the column count
        // is a divisor below.
        int columns = (int)Math.Ceiling(Math.Sqrt(shots.Count));
        var pitch = Screen.Size / columns;
        foreach (var (index, shot) in shots.Index())
        {
            // Y falls going down the sheet: with four columns, index 5 is centred 1.5 pitches
            // right and 1.5 down from the top left.
            var middle = pitch * new Vector2((index % columns) + 0.5f, -(index / columns) - 0.5f);
            Stage.Spawn(
                Cell(shot, Place.TopLeft(middle.X, middle.Y, Screen.Width, Screen.Height)).Scaled(1f / columns));
        }

        // Ten shots in four columns fill (10 + 3) / 4 = 3 rows, and the empty fourth at the bottom
        // is cut off.
        float height = pitch.Y * ((shots.Count + columns - 1) / columns);
        using var capture = Capture.Of(new Rect(0, Screen.Height - height, Screen.Width, height), columns * CellScale)!;
        File.WriteAllBytes(file, capture.ToPng());
    }

    private static Node Cell(string shot, Place place) => new("Cell", place)
    {
        new Image(Picture.FromFile(shot, File.ReadAllBytes(shot))) { KeepsAspect = true }
            .At(Place.Center(0, 32, 666, 1184)),
        new Label(Caption, Path.GetFileNameWithoutExtension(shot)).At(Place.BottomRow(44, 64)),
    };
}
