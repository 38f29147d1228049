using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Play.Items;

/// <summary>Finger mode: dims all but the empty cells until one is tapped or the player thinks better of it.</summary>
public sealed partial class FingerDialog : BaseDialog
{
    private bool _hasAnnouncedEnd;

    public void SetClosePosition(Vector2 worldPosition) => closeTransform.Position = worldPosition;

    public void OnCloseClick() => Close();

    /// <summary>However the mode ends, the finger's button must hear of it to come back.</summary>
    public override void Close()
    {
        if (dialogStatus == DialogStatus.Opened)
            AnnounceEnd(new FingerEvent(FingerEvent.EventType.Close));
        base.Close();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        this.Listen<FingerEvent>(OnFingerEvent);
    }

    private void OnFingerEvent(FingerEvent e)
    {
        if (e.type != FingerEvent.EventType.Click)
            return;

        e.type = FingerEvent.EventType.Close;
        AnnounceEnd(e);
        Close();
    }

    private void AnnounceEnd(FingerEvent e)
    {
        if (_hasAnnouncedEnd)
            return;

        _hasAnnouncedEnd = true;
        EventManager.instance.DispatchEvent(e);
    }
}
