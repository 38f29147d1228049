/*
 * Times the loading widgets against the game's simulated clock: the dialog that completes when its
 * bar arrives, and the dots and spinner of a waiting caption. The first test opens the dialog and
 * feeds it progress by hand, and the second spawns a small node with both components and samples
 * them once a second.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.UI.Progress;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Levels.Backdrop;
using Versewheel.Playtest.Driving;

namespace Versewheel.Tests.Shell;

public sealed class LoadingWidgetTests : GameTest
{
    [Fact]
    public void TheLoadingDialogCompletesOnceItsLoadHasReportedTheEndAndItsBarHasGotThere()
    {
        Game.Returning().LaunchToHome();
        LoadingDialog? loading = null;
        int completed = 0;
        DialogManager.instance.Open<LoadingDialog>(
            Const.Dialog.LOADING, dialog => (loading = dialog).onCompleted += () => completed++);
        Game.WaitForDialog(Const.Dialog.LOADING);
        var bar = loading!.Node.Below<ProgressFillBar>()!.progressImg!;

        loading.UpdateProgress(0.9f);
        Game.Wait(2.5);
        // The bar's full length is a fill of 0.8, so progress of 0.9 rests at 0.9 × 0.8 = 0.72.
        Assert.Equal((0, 0.72f), (completed, MathF.Round(bar.FillAmount, 2)));

        loading.UpdateProgress(1);
        // Progress is complete but the bar is still on its way; it arrives within the next 0.2 s,
        // and only then does the callback run, once.
        Game.Wait(0.4);
        Assert.Equal(0, completed);
        Game.Wait(0.2);
        Assert.Equal((1, 0.8f), (completed, MathF.Round(bar.FillAmount, 2)));
    }

    [Fact]
    public void DotsGatherOneASecondAndTheSpinnerTurnsInEighths()
    {
        Game.Returning().LaunchToHome();
        var label = new Label(TextStyles.Body);
        var ring = new Image(Shape.Circle).At("Ring", Place.Center(10, 10));
        Stage.Spawn(new Node("Wait", Place.Center(300, 48))
        {
            label, new LoadingDynamicDots { localizationKey = "scr_loading" }, ring,
            new CircleLoadingProgress(ring) { time = 0.5f },
        });
        string word = Localization.Text("scr_loading");

        List<(string, float)> seen = [];
        for (int second = 0; second < 4; second++)
        {
            // Samples between the changes: the spinner steps 45 degrees about every half second,
            // so it has made one step at 0.75 s and three at 1.75 s, which gives -45 and -135.
            Game.Wait(0.75);
            seen.Add((label.Text, ring.Node.Rotation));
            Game.Wait(0.25);
        }

        Assert.Equal([(word, -45), (word + ".", -135), (word + "..", -225), (word, -315)], seen);
        Game.Wait(0.5);
        // The eighth step after -315 closes the circle, which must read as 0 and not as -360.
        Assert.Equal(0, ring.Node.Rotation);
    }
}
