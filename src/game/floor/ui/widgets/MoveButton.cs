namespace Versewheel.Floor.UI.Widgets;

/// <summary>
/// A sliding view with a button on its node or below it, which ignores taps while it is out or leaving.
/// </summary>
public class MoveButton : MoveView
{
    public Action? onClick { get; set; }

    public virtual void DoClick() => onClick?.Invoke();

    protected override void OnCreated() => Node.Below<Button>()!.Clicked += () =>
    {
        if (moveStatus is not (EMoveStatus.Out or EMoveStatus.Outting))
            DoClick();
    };
}
