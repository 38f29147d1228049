/*
 * Shoots the chapters named on the command line, or the whole set when none is named, with one
 * camera that gathers the picture files. The arguments are read to their end before the camera is
 * made, so an unknown chapter stops the run before any picture is taken. A chapter that throws is
 * counted as failed and the rest still run. The contact sheet comes last, because it is made from
 * the files gathered by then.
 */
using Versewheel.Desktop.Startup;
using Versewheel.Engine.Hosting;
using Versewheel.Playtest.Driving;
using Versewheel.Playtest.Gallery;

namespace Versewheel.Playtest.Verbs;

/// <summary>A picture of every scene and dialog in a real state, and a contact sheet of them all.</summary>
public sealed class GalleryVerb : IVerb
{
    private readonly IReadOnlyList<IGalleryChapter> _chapters = Discovery.All<IGalleryChapter>();

    public string Name => "gallery";

    public string Usage => "DIR [CHAPTER...] - a PNG of every scene and dialog, and a contact sheet";

    public bool Run(PlaytestOptions options, CommandLine line)
    {
        string folder = line.TakeWord() ?? throw new LaunchException($"usage: playtest {Name} {Usage}");
        List<IGalleryChapter> chosen = [];
        while (line.TakeWord() is { } name)
            chosen.Add(Chapter(name));
        line.RefuseTheRest();

        using var camera = new Camera(options, folder);
        // Count does the shooting as it tests each chapter, so it must run once only and before
        // camera.Files is read.
        int failed = (chosen.Count > 0 ? chosen : _chapters).Count(chapter => !Shoot(chapter, camera));
        if (camera.Files.Count > 0)
            GallerySheet.Write(camera.NewGame(), camera.Files, Path.Combine(folder, "contact-sheet.png"));
        Console.WriteLine($"gallery: {camera.Files.Count} pictures in {folder}, {failed} chapters failed");
        return failed == 0;
    }

    private static bool Shoot(IGalleryChapter chapter, Camera camera)
    {
        try
        {
            chapter.Shoot(camera);
            // Inside the try, so that a fault in ending the game fails the chapter too.
            camera.EndGame();
            return true;
        }
        catch (Exception fault)
        {
            Console.WriteLine($"{chapter.Name} failed: {(fault is PlaytestException ? fault.Message : fault)}");
            camera.Abandon($"failed-{chapter.Name}");
            return false;
        }
    }

    private IGalleryChapter Chapter(string name) =>
        _chapters.FirstOrDefault(chapter => chapter.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new LaunchException(
            $"Unknown chapter \"{name}\". There are: {string.Join(", ", _chapters.Select(c => c.Name))}.");
}
