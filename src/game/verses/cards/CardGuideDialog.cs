/*
 * Points at an envelope on the map with a hint and, one second after being enabled, a hand. The
 * opener sets the target's place and the action through SetPosition; a tap runs that action and
 * does not itself close the dialog.
 */
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Play.Guides;

namespace Versewheel.Verses.Cards;

/// <summary>The map's first-time hint that points at an envelope and asks the player to open it.</summary>
public sealed partial class CardGuideDialog : BaseDialog
{
    private const float HandDelay = 1;

    private Node targetTransform = null!;
    private Node hintTransform = null!;
    private Node handObj = null!;
    private Action? _onClick;

    public void SetPosition(Vector2 position, Action? onClick) =>
        (targetTransform.Position, _onClick) = (position, onClick);

    public void OnClickClose() => _onClick?.Invoke();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GetComponentOpenAnimation(hintTransform);
        this.Delay(HandDelay, () => handObj.Active = true);
    }

    protected override void OnStarted() => GuideLog.Shown("welcome");
}
