namespace Versewheel.Floor.Display.Dialogs;

/// <summary>A guide's hint: a bubble, a pointing hand and at most one button.</summary>
public sealed partial class CommonDialog : BaseDialog
{
    private Node bottomTransform = null!;
    private Node handTransform = null!;
    private Label hitText = null!;
    private Label btnText = null!;
    private Action? _bottomBtnClickAction;

    /// <param name="position">Where the bubble goes, in world units.</param>
    /// <param name="forceGuide">True keeps the back key and blank taps from closing it.</param>
    /// <param name="hintKey">The hint's text key.</param>
    /// <param name="btnKey">The button's text key; empty for no button.</param>
    public void InitDialog(Vector2 position, bool forceGuide, string hintKey, string? btnKey = null)
    {
        bool hasButton = !string.IsNullOrEmpty(btnKey);
        bottomTransform.Active = hasButton;
        if (hasButton)
            btnText.Text = Localization.Text(btnKey!);
        MakeRoomForButton(hasButton);

        hitText.Text = Localization.Text(hintKey);
        contentTransform!.Position = position;
        KeepBubbleOnScreen();
        closeByClickBlank = closeByBack = !forceGuide;
    }

    public void SetHandPosition(Vector2 position) => (handTransform.Active, handTransform.Position) = (true, position);

    public void SetBottomClick(Action? action) => _bottomBtnClickAction = action;

    public void OnBottomClick() => (_bottomBtnClickAction ?? Close).Invoke();

    // Callers aim it at buttons near the screen's edge.
    private void KeepBubbleOnScreen()
    {
        var room = Vector2.Max(Vector2.Zero, (Screen.Size - contentTransform!.Size) / 2);
        contentTransform.LocalPosition = Vector2.Clamp(contentTransform.LocalPosition, -room, room);
    }
}
