/*
 * Builds the agreement dialog and holds its text and link addresses. OnPointerClick looks up the
 * clicked link's id in urlInfos, so the ids in the text and in the array must match or the click
 * opens nothing. Build turns off closing by the back key and by a blank click, which leaves
 * acceptance as the way on.
 */
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Shell.Loading;

[DialogTemplate(DialogName)]
public sealed partial class UserAgreementDialog : ITemplate
{
    // Written out here, because a debug build shows this dialog before the text table is loaded.
    private const string Agreement =
        "Versewheel is free to play and needs no account.<br><br>"
        + "Your progress stays on this computer. Nothing is sent anywhere unless an online service is set up in the "
        + "game’s settings file.<br><br>"
        + "By accepting, you agree to the <link=terms><u><color=#5140B5>Terms\u00A0of\u00A0Use</color></u></link> "
        + "and the <link=privacy><u><color=#5140B5>Privacy\u00A0Notice</color></u></link>.";

    private readonly UrlInfo[] urlInfos = [Notice("terms"), Notice("privacy")];
    private readonly Label agreementText = new(TextStyles.Body, Agreement);

    public Node Build()
    {
        closeByBack = false;
        closeByClickBlank = false;
        var buttonAccept = Buttons.Primary("Accept", null, OnAcceptClick).At(Place.Bottom(0, 92, 360, 100));
        // The button gets no text key, so its caption is set directly and does not depend on the
        // text table.
        buttonAccept.Label.Text = "Accept";
        return DialogFrame.Root(this, DialogFrame.Panel(620, 790, null, null,
            DialogFrame.Ribbon(new Label(DialogFrame.RibbonText, "Welcome")),
            Icons.Painted("brand/emblem").At("Emblem", Place.Top(0, -130, 132, 132)),
            agreementText.At("Agreement", Place.Inset(44, 206, 44, 164)),
            buttonAccept));
    }

    /// <summary>
    /// The id is both the link's key and the page's name: "terms" leads to the notices address
    /// followed by "terms.html".
    /// </summary>
    private static UrlInfo Notice(string id) => new(id, Device.NoticesAddress + id + ".html");
}
