using System.Threading.Tasks;
using Versewheel.Desktop.Notes;
using Versewheel.Engine.Hosting;
using Localization = BaseFramework.Localization;

namespace Versewheel.Desktop.Services;

/// <summary>
/// Opens web and mail addresses and the game's notices. Any other kind could start a program, and is refused. Where
/// the desktop has no program for a link, a note gives its address, so the player can type it elsewhere.
/// </summary>
internal sealed class LinkService(IDesktopShell? shell) : IService
{
    private const float NoteSeconds = 6;
    private const float NoteHeight = 160;

    private readonly List<(Task<bool> Opening, Uri Link)> _opening = [];

    public bool Serves(string className) => className == Device.LinkOpener;

    public object? Call(BridgeCall call)
    {
        if (call.Args is not [string address]
            || !Uri.TryCreate(address, UriKind.Absolute, out var link)
            || !(link.Scheme is "http" or "https" or "mailto" || IsNotice(link)))
            return false;

        if (shell?.Open(link) is { } opening)
            _opening.Add((opening, link));
        return true;
    }

    public void Step()
    {
        for (int i = _opening.Count - 1; i >= 0; i--)
        {
            var (opening, link) = _opening[i];
            if (!opening.IsCompleted)
                continue;

            _opening.RemoveAt(i);
            if (!opening.IsCompletedSuccessfully || !opening.Result)
                DesktopNote.Show(Localization.Text("link_not_opened", Shown(link)), NoteSeconds, NoteHeight);
        }
    }

    private static bool IsNotice(Uri link) =>
        link.Segments[^1] is var name && name.EndsWith(".html") && !name.Contains('%')
        && link.AbsoluteUri == Device.NoticesAddress + name;

    /// <summary>
    /// The address as a player would type it: a mail's recipient without its subject, a notice's file.
    /// </summary>
    private static string Shown(Uri link) => link switch
    {
        { IsFile: true } => link.LocalPath,
        { Scheme: "mailto" } => link.GetComponents(UriComponents.UserInfo | UriComponents.Host, UriFormat.Unescaped),
        _ => link.AbsoluteUri,
    };
}
