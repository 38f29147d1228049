/*
 * Runs the dialogs that may come before play on a main level, one after another. CheckAchievement
 * passes on to CheckGuide, directly or when its dialog closes. CheckGuide opens the tutorial due
 * at this level or leaves the chain to the base, and CheckRateUs ends in the offers. Each step
 * that opens a dialog continues from its OnClose, so a handler that fails to call the next step
 * would cut the chain.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Meta.Badges;
using Versewheel.Play.Guides;

namespace Versewheel.Scenes.Game;

// The start chain: new achievements, then either a tutorial, or rate-us and at most one offer.
public sealed partial class GameController
{
    private static GuideInfo Seen => PlayerDataManager.guideInfo;

    private static DialogManager Dialogs => DialogManager.instance;

    // The start chain and the pass run only for a screen that has a level.
    private LevelBean Level => _levelBean!;

    /// <summary>
    /// Announces the badges completed since the last main level, and then goes on with the tutorials.
    /// </summary>
    protected override void CheckAchievement()
    {
        var beans = AchievementManager.instance.OpenDialogBeans;
        if (beans.Count == 0)
        {
            CheckGuide();
            return;
        }

        Dialogs.Open<AchievementDialog>(Const.Dialog.ACHIEVEMENT, dialog =>
        {
            dialog.Init(beans, 0, false);
            dialog.OnClose(_ =>
            {
                // Cleared only on closing, because the dialog was given this same list. Left
                // uncleared, the badges would be announced again at the next start.
                beans.Clear();
                CheckGuide();
            });
        });
    }

    protected override void CheckGuide()
    {
        // Level numbers are ids plus one, so id 0 is level 1. A case whose guard fails falls to
        // the default, which is how a tutorial already seen lets the chain go on.
        switch (Level.id + 1)
        {
            // Guarded by the frontier and not by a seen flag, so the guide returns each time level
            // 1 is opened until it is passed.
            case 1 when _isLatestLevel:
                Seen.showConnectGuide = true;
                Dialogs.Open<ConnectGuideDialog>(
                    Const.Dialog.CONNECT_GUIDE, dialog => dialog.SetLineColor(Level.color));
                break;
            case Const.Value.INIT_PROP_GUIDE_LEVEL when !Seen.showInitialPropGuide:
                Seen.showInitialPropGuide = true;
                OpenPropGuide(Const.Dialog.INITIAL_PROP_GUIDE, menuPanel.GuideInitialPropYOffset,
                    menuPanel.GuideInitialPropFinish, menuPanel.shuffleView, menuPanel.hintView);
                break;
            case Const.Value.FINGER_GUIDE_LEVEL when !Seen.showFingerGuide:
                Seen.showFingerGuide = true;
                // The seen flag is set first and guards this case, so the free use is given once
                // and the player has one to try in the guide.
                GrantFreeUse(EPropType.Finger);
                OpenPropGuide(Const.Dialog.FINGER_GUIDE, menuPanel.GuideFingerYOffset,
                    menuPanel.GuideFingerFinish, menuPanel.fingerView);
                break;
            case Const.Value.LEAF_GUIDE_LEVEL when !Seen.showLeafGuide:
                Seen.showLeafGuide = true;
                GrantFreeUse(EPropType.Leaf);
                OpenPropGuide(Const.Dialog.LEAF_GUIDE, menuPanel.GuideLeafYOffset,
                    menuPanel.GuideLeafFinish, menuPanel.leafView);
                break;
            default:
                base.CheckGuide();
                break;
        }
    }

    protected override bool CheckRateUs()
    {
        var rate = PlayerDataManager.rateInfo;
        if (!_isLatestLevel || !rate.IsCanShowRateUsDialog(Level.themeId, Level.id))
        {
            // No rating is due, so the offers are checked at once. The result tells whether the
            // rating dialog was opened, not whether an offer was.
            ShowGiftDialogIfNeed();
            return false;
        }

        rate.LevelRateUs(Level.id);
        // The offers wait for the close, so that no offer opens on top of the rating dialog.
        Dialogs.Open(Const.Dialog.RATE_US, dialog => dialog.OnClose(_ => ShowGiftDialogIfNeed()));
        return true;
    }

    private static void GrantFreeUse(EPropType item)
    {
        PlayerDataManager.proposInfo.GainFreeCount(item, 1, "");
        // Tells listeners about the new free use, which the count alone would not announce.
        EventManager.instance.DispatchEvent(PropUpdateEvent.instance.Set(item));
    }

    /// <summary>
    /// Both delegates run late: lift as the dialog opens, where its result places the dialog, and
    /// lower as it closes. _guideDialog is set only between the two.
    /// </summary>
    private void OpenPropGuide(string name, Func<float> lift, Action lower, params MoveView[] buttons) =>
        Dialogs.Open<PropGuideDialog>(name, dialog =>
        {
            _guideDialog = dialog;
            dialog.SetPosition(lift());
            Array.ForEach(buttons, button => dialog.SetLightAni(button.Node));
            dialog.OnClose(_ =>
            {
                lower();
                _guideDialog = null;
            });
        });
}
