using Versewheel.Engine.Hosting;

namespace Versewheel.Desktop.Services;

/// <summary>Opens web and mail addresses and the game's notices. Any other kind could start a program, and is refused.</summary>
internal sealed class LinkService(IDesktopShell? shell) : IService
{
    public bool Serves(string className) => className == Device.LinkOpener;

    public object? Call(BridgeCall call)
    {
        if (call.Args is not [string address]
            || !Uri.TryCreate(address, UriKind.Absolute, out var link)
            || !(link.Scheme is "http" or "https" or "mailto" || IsNotice(link)))
            return false;

        shell?.Open(link);
        return true;
    }

    private static bool IsNotice(Uri link) =>
        link.Segments[^1] is var name && name.EndsWith(".html") && !name.Contains('%')
        && link.AbsoluteUri == Device.NoticesAddress + name;
}
