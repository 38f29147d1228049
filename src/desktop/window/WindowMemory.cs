using System.Globalization;
using SkiaSharp;

namespace Versewheel.Desktop.Window;

/// <summary>
/// The window's place from one launch to the next. It is no part of the save, and losing it does no harm.
/// </summary>
internal sealed class WindowMemory(string dataFolder)
{
    // By the order of the states.
    private static readonly string[] Names = ["normal", "maximised", "fullscreen"];

    private readonly string _file = Path.Combine(dataFolder, "window.txt");

    /// <summary>As it was left; null when that is not known. A file of an older launch gives only the size.</summary>
    public WindowPlace? Recall()
    {
        try
        {
            return File.Exists(_file)
                ? Parse(File.ReadAllText(_file).Split(' ', StringSplitOptions.TrimEntries))
                : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Remember(WindowPlace place)
    {
        string line = place.Position is { } corner
            ? string.Create(CultureInfo.InvariantCulture,
                $"{place.Size.Width} {place.Size.Height} {corner.X} {corner.Y} {Names[(int)place.State]}\n")
            : string.Create(CultureInfo.InvariantCulture, $"{place.Size.Width} {place.Size.Height}\n");
        try
        {
            File.WriteAllText(_file, line);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"versewheel: The window's place cannot be remembered: {fault.Message}");
        }
    }

    private static WindowPlace? Parse(string[] words) => words switch
    {
        [var across, var down] when Number(across) is { } width && Number(down) is { } height =>
            new WindowPlace(new SKSizeI(width, height), null, WindowState.Normal),
        [var across, var down, var left, var top, var state] when Number(across) is { } width
            && Number(down) is { } height && Number(left) is { } x && Number(top) is { } y
            && Array.IndexOf(Names, state) is >= 0 and var standing =>
            new WindowPlace(new SKSizeI(width, height), new SKPointI(x, y), (WindowState)standing),
        _ => null,
    };

    private static int? Number(string word) =>
        int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number) ? number : null;
}
