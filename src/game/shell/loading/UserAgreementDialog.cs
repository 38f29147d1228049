using System.Collections;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Shell.Loading;

/// <summary>Asks once, before anything is loaded, for the player's agreement. Only accepting closes it.</summary>
public sealed partial class UserAgreementDialog : BaseDialog, IClickHandler
{
    public const string DialogName = "UserAgreement";

    public event Action? onAgree;

    public bool isAgreed { get; private set; }

    bool IClickHandler.IsClickable => agreementText.LinkAt(Input.Position) is not null;

    public void OnPointerClick(PointerEvent pointer)
    {
        string? id = agreementText.LinkAt(pointer.Position);
        if (urlInfos.FirstOrDefault(info => info.id == id) is { } link)
            Device.OpenLink(link.url);
    }

    public IEnumerator WaitForAgree()
    {
        while (!isAgreed)
            yield return null;
    }

    private void OnAcceptClick()
    {
        if (isAgreed)
            return;

        isAgreed = true;
        onAgree?.Invoke();
    }

    /// <summary>The address behind one of the text's links.</summary>
    public sealed record UrlInfo(string id, string url);
}
