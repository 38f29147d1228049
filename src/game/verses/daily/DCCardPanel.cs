/*
 * Runs the collection button: its sliding in and out, its one-time guide and the dialog it opens.
 * At start it is placed in or out according to whether a month has been collected; if none has, a
 * CardCollectEvent later brings it in. The guide raises the button above the dialog layer and
 * lowers it again on closing. Moves go through dcButton, whose moveStatus keeps a running move
 * from being restarted.
 */
using BaseFramework.UI;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Play;
using Versewheel.Verses.Cards;
using Taps = Versewheel.Floor.Data.Constants.Const.Analytics.DailyPuzzleHome;

namespace Versewheel.Verses.Daily;

/// <summary>The button to the collection of full cards. It stays out until a first month is collected.</summary>
public sealed partial class DCCardPanel : Component
{
    /// <summary>
    /// Set while the collection dialog is open, so further taps do not open a second one.
    /// </summary>
    private bool _dialogShowing;
    private CommonDialog? _guideDialog;

    /// <summary>
    /// Counts a button still moving in as in.
    /// </summary>
    public bool IsIn => dcButton.moveStatus is EMoveStatus.In or EMoveStatus.Inning;

    public void ShowGuide()
    {
        // The guide waits for a collected month, since until then the button stays out.
        if (DCInfo.instance.collectMonth.Count == 0 || PlayerDataManager.guideInfo.showDCCardCollectGuide)
            return;

        DialogManager.instance.Open<CommonDialog>(Const.Dialog.DIALOG_COMMON, dialog =>
        {
            _guideDialog = dialog;
            // Saved as the dialog opens, not when it closes, so the guide counts as shown however
            // it ends.
            PlayerDataManager.guideInfo.showDCCardCollectGuide = true;
            // Only the height comes from the bubble's node; x is set to 0.
            dialog.InitDialog(guideBubbleTransform.Position with { X = 0 }, forceGuide: false,
                "dlg_daily_card_entry_guide", "dlg_got_it");
            dialog.SetHandPosition(Node.Position);
            Lift(true);
            dialog.OnClose(_ =>
            {
                // Cleared so that a later tap on the button does not close a dialog that is
                // already gone.
                _guideDialog = null;
                Lift(false);
            });
        });
    }

    public void OnClickCardCollectButton()
    {
        // A tap on the button also ends its guide, before the collection opens.
        _guideDialog?.Close();
        AnalyticsUtil.LogEvent(
            Taps.SCR_DAILY_PUZZLE_HOME,
            Taps.KEY_CLICK_BTN_COLLECTION,
            AGameController.GetInstance()?.GetAnalyticsEventValue());
        // True when the running game is about to complete and the daily challenge dialog is not
        // showing. The tap has been logged by then but opens nothing. Without a game controller
        // this is false.
        bool completing = AGameController.GetInstance() is { willComplete: true }
            && !DialogManager.instance.IsDialogShowing(Const.Dialog.DAILY_CHALLENGE);
        if (completing || _dialogShowing)
            return;

        // Set before the request, so a second tap is refused even if the dialog is still opening.
        _dialogShowing = true;
        DialogManager.instance.Open(
            Const.Dialog.DAILY_CHALLENGE_CARD, dialog => dialog.OnClose(_ => _dialogShowing = false));
    }

    public void PlayIn(float customDelay, bool force, bool overrideSorting, Action? finish)
    {
        // Applies only if the node has a DrawOrder of its own; otherwise its sorting is left
        // alone.
        if (Node.Get<DrawOrder>() is { } order)
            order.Overrides = overrideSorting;
        // A button already in or on its way stays as it is unless forced, which starts the move
        // again.
        if (force || !IsIn)
            dcButton.PlayIn(customDelay, null, Ease.OutQuad);
    }

    public void PlayOut(float customDelay, bool force, Action? finish)
    {
        // The mirror of PlayIn: a button already out or leaving is left alone unless forced.
        if (force || dcButton.moveStatus is not (EMoveStatus.Out or EMoveStatus.Outting))
            dcButton.PlayOut(customDelay);
    }

    public void Stop(bool atIn) => dcButton.Stop(atIn);

    protected override void OnCreated() => dcButton.onClick = OnClickCardCollectButton;

    protected override void OnStarted()
    {
        // Read before the wait below, and kept as the resting place used once layout is ready.
        bool collected = DCInfo.instance.collectMonth.Count > 0;
        // With a month already collected the button starts in, so there is nothing to listen for.
        if (!collected)
            this.Listen<CardCollectEvent>(OnCardCollect);

        // Its place is known once the screen is laid out and a dialog around it has popped up.
        this.Delay(() => Node.Above<Dialog>() is not { dialogStatus: Dialog.DialogStatus.Opening }, () =>
        {
            // A card collected during the wait may have started the button moving in; stopping it
            // here would cut that move short.
            if (dcButton.moveStatus is not EMoveStatus.Inning)
                dcButton.Stop(collected);
        });
    }

    private void OnCardCollect(CardCollectEvent e)
    {
        // Later collect events find the button in or arriving and change nothing.
        if (dcButton.moveStatus is EMoveStatus.Out or EMoveStatus.Outting)
            dcButton.PlayIn(0, null, Ease.OutQuad);
    }

    // Above the guide's dimming, and tappable there through a hit tester of its own.
    private void Lift(bool lifted)
    {
        if (!lifted)
        {
            // Undoes both changes made when lifting, so the button returns to the screen's own
            // sorting and hit testing.
            this.RemoveComponent<HitTester>();
            this.ChangeCanvasUnsorting();
            return;
        }

        this.ChangeCanvasSorting(Const.Canvas.Layer.DIALOG, 2);
        Node.GetOrAdd<HitTester>().Enabled = true;
    }
}
