using System.Globalization;
using Versewheel.Engine.Hosting;

namespace Versewheel.Desktop.Services;

/// <summary>
/// The share sheet: the picture is kept in the data folder's "shared" and shown in the desktop's viewer.
/// </summary>
internal sealed class ShareService(string dataFolder, IDesktopShell? shell) : IService
{
    public bool Serves(string className) => className == "com.halvane.util.share.ShareUtil";

    public object? Call(BridgeCall call) =>
        call is { Method: "share", Args: [_, string picture, _, _, _, _] } && Share(picture);

    private bool Share(string picture)
    {
        // The viewer is chosen by the extension, so anything else could start a program.
        string extension = Path.GetExtension(picture).ToLowerInvariant();
        if (extension is not (".jpg" or ".jpeg" or ".png"))
            return false;

        try
        {
            // A copy, because the game's next screenshot overwrites the file.
            var folder = Directory.CreateDirectory(Path.Combine(dataFolder, "shared"));
            string time = Clock.Now.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture);
            string copy = Path.Combine(folder.FullName, $"versewheel-{time}{extension}");
            File.Copy(picture, copy, overwrite: true);
            shell?.Open(new Uri(copy));
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Write(ConsoleLevel.Warning, $"The picture cannot be shared: {fault.Message}");
            return false;
        }
    }
}
