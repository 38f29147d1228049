using System.Globalization;
using SkiaSharp;

namespace Versewheel.Desktop.Window;

/// <summary>The window's size from one launch to the next. It is no part of the save, and losing it does no harm.</summary>
internal sealed class WindowMemory(string dataFolder)
{
    // Leaves room for a title bar.
    private const float ShareOfMonitor = 0.92f;

    private readonly string _file = Path.Combine(dataFolder, "window.txt");

    public static SKSizeI Smallest => new(270, 480);

    /// <summary>The last size as far as it still fits, or else the canvas's shape at nearly the monitor's height.</summary>
    public SKSizeI Recall(SKSizeI usable)
    {
        float scale = ShareOfMonitor * Math.Min(usable.Width / Screen.Width, usable.Height / Screen.Height);

        // A multiple of 9 by 16 leaves no sliver beside the canvas.
        int step = (int)(Screen.Height * scale / 16);
        var size = Read() ?? new SKSizeI(step * 9, step * 16);
        return new SKSizeI(
            Math.Max(Smallest.Width, Math.Min(size.Width, usable.Width)),
            Math.Max(Smallest.Height, Math.Min(size.Height, usable.Height)));
    }

    public void Remember(SKSizeI size)
    {
        try
        {
            File.WriteAllText(_file, string.Create(CultureInfo.InvariantCulture, $"{size.Width} {size.Height}\n"));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"versewheel: The window's size cannot be remembered: {fault.Message}");
        }
    }

    private SKSizeI? Read()
    {
        try
        {
            return File.Exists(_file) && File.ReadAllText(_file).Split(' ') is [var across, var down]
                && int.TryParse(across, out int width) && int.TryParse(down, out int height)
                ? new SKSizeI(width, height)
                : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
