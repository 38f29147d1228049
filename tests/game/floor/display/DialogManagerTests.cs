/*
 * Drives the shared dialog manager through opening, closing, reopening and the back key, stepping
 * simulated time between each call and its check. Dialog content comes from asset bundles, so the
 * constructor initialises the bundle manager, and xUnit runs it again for each test. OpenCommon is
 * the usual way to get a fully opened dialog; the first two tests call Open directly because they
 * look at the time before that, or at a dialog that never comes.
 */
using ResFramework;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Tests.Floor.Display;

public sealed class DialogManagerTests : StageTest
{
    public DialogManagerTests() => AssetBundleManager.instance.Init("", "0.0.0", null);

    private static DialogManager Dialogs => DialogManager.instance;

    [Fact]
    public void ASecondOpenDuringTheLoadIsDroppedAndInputIsOffWhileItOpens()
    {
        List<string> opened = [];
        Dialogs.Open(Const.Dialog.DIALOG_COMMON, _ => opened.Add("first"));
        // No time has passed since the first call, so that one is still loading and this callback
        // must never run.
        Dialogs.Open(Const.Dialog.DIALOG_COMMON, _ => opened.Add("second"));
        Seconds(0.2);
        Assert.Equal(["first"], opened);
        Assert.True(Dialogs.IsDialogShowing() && !Input.Enabled);

        // Input is still off 0.2 seconds after the request and must be back on by 0.7.
        Seconds(0.5);
        Assert.True(Input.Enabled);
        Dialogs.Close<CommonDialog>();
        Assert.False(Dialogs.IsDialogShowing(Const.Dialog.DIALOG_COMMON));
    }

    [Fact]
    public void AnUnknownDialogOpensNothingAndLeavesInputOn()
    {
        Dialogs.Open("Nowhere", _ => Assert.Fail("It opened."));
        Seconds(1);
        Assert.True(Input.Enabled && !Dialogs.IsDialogShowing());
    }

    [Fact]
    public void AHiddenDialogReopensAtFullSizeAfterItsCloseAnimation()
    {
        var dialog = OpenCommon();
        (dialog.destroyOnClose, dialog.playCloseAnimation) = (false, true);
        dialog.Close();
        Seconds(0.5);
        // With destroyOnClose off, the closed object is kept with its content at scale zero, so
        // reopening has to restore the scale or the dialog would be invisible.
        Assert.Equal(Vector2.Zero, dialog.contentTransform!.Scale);

        Assert.Same(dialog, OpenCommon());
        Assert.Equal(Vector2.One, dialog.contentTransform.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAGuideThatIsNotForcedGivesWayToTheBackKey(bool isForced)
    {
        var dialog = OpenCommon();
        dialog.InitDialog(new Vector2(9, 0), isForced, Const.TextKey.DLG_GOT_IT);
        // Wherever x = 9 would put the content, its right edge must stay inside the canvas; 0.01
        // allows for rounding.
        Assert.True(dialog.contentTransform!.WorldRect.XMax <= MainCamera.canvasWordRect.XMax + 0.01f);

        Stage.Input.Press(Key.Back);
        Frames(2);
        Assert.Equal(isForced, Dialogs.IsDialogShowing());
    }

    private CommonDialog OpenCommon()
    {
        CommonDialog? opened = null;
        Dialogs.Open<CommonDialog>(Const.Dialog.DIALOG_COMMON, dialog => opened = dialog);
        // The callback fills the variable during this second. If it did not, null would be
        // returned and the caller would fail at its first use.
        Seconds(1);
        return opened!;
    }
}
