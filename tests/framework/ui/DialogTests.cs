/*
 * Follows dialogs through opening, closing and reopening, driven by the back key and by taps. Show
 * spawns a Popup with a tappable background and a content panel, and Record logs each callback
 * with the status the dialog had at that moment.
 */
using BaseFramework.UI;

namespace Versewheel.Tests.Framework;

public sealed class DialogTests : FrameworkTest
{
    [Fact]
    public void TheBackKeyClosesItOnlyOnceItIsOpen()
    {
        var dialog = Show(new Popup());
        dialog.OnOpend(Record("opened")).OnClose(Record("close")).OnDisable(Record("off")).OnDestroy(Record("gone"));
        // This press falls in the opening animation and must not close the dialog. IsOpened is
        // expected to be true during that phase and false after it.
        PressBack();
        Assert.True(dialog.IsOpened());

        Seconds(0.5);
        Assert.False(dialog.IsOpened());
        PressBack();
        Assert.Equal(["opened Opening", "close Closing", "off Disable", "gone None"], Calls);
    }

    [Fact]
    public void OneBackKeyReachesEveryOpenDialogInTheOrderTheyOpened()
    {
        var (older, newer) = (Show(new Popup()), Show(new Popup()));
        Seconds(0.5);
        // Deactivating and opening again moves the older dialog to the end of the order, so the
        // single key press reaches "newer" first.
        older.Node.Active = false;
        older.Open();
        Seconds(0.5);
        newer.OnClose(_ => Calls.Add("newer"));
        older.OnClose(_ => Calls.Add("reopened"));
        PressBack();
        Assert.Equal(["newer", "reopened"], Calls);
    }

    [Fact]
    public void ATapOnTheBlankHidesItAndItReopensWithoutOldCallbacks()
    {
        var dialog = Show(new Popup { closeByClickBlank = true, destroyOnClose = false, playCloseAnimation = true });
        dialog.OnClose(Record("close"));
        Seconds(0.6);
        Tap(dialog.contentTransform!);
        Assert.Equal(Dialog.DialogStatus.Opened, dialog.dialogStatus);

        // The point lies outside the centred 300 by 300 content, so the tap hits the background.
        // The node stays active until the closing animation ends.
        Tap(new Vector2(10, 10));
        Assert.True(dialog.Node.Active);
        Seconds(0.3);
        Assert.Equal((false, Dialog.DialogStatus.Closed), (dialog.Node.Active, dialog.dialogStatus));

        dialog.Open();
        Seconds(0.6);
        dialog.Close();
        Assert.Equal(Dialog.DialogStatus.Closing, dialog.dialogStatus);
        // The second close adds no entry, which proves that reopening dropped the callback
        // registered before.
        Assert.Equal(["close Closing"], Calls);
    }

    private static Popup Show(Popup dialog)
    {
        var content = new Image(Color.White) { IsHitTarget = true }.At("ContentPanel", Place.Center(300, 300));
        Stage.Spawn(new Node("Popup")
        {
            dialog, new Image(Color.Black) { IsHitTarget = true }, new Node("FitPanel") { content },
        });
        return dialog;
    }

    private Action<Dialog> Record(string moment) => dialog => Calls.Add($"{moment} {dialog.dialogStatus}");

    private void PressBack()
    {
        Stage.Input.Press(Key.Back);
        Frames();
    }

    /// <summary>
    /// Supplies the animations: opening grows the content from zero through From, and closing fades
    /// it out.
    /// </summary>
    private sealed class Popup : Dialog
    {
        protected override Tween GetOpenAnimation() => contentTransform!.TweenScale(0, openAnimationTime).From();

        protected override Tween GetCloseAnimation() => contentTransform!.TweenAlpha(0, closeAnimationTime);
    }
}
