using BaseFramework.UI;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Scenes.Map.Guides;
using Versewheel.Scenes.Map.Items;
using Versewheel.Verses.Cards;

namespace Versewheel.Scenes.Map;

// The two first-time guides of the map: the dove that brings the envelope, and the hint to open it.
public sealed partial class LevelController
{
    private const float CardGuideDelay = 0.2f;
    private const float CardGuideReadingTime = 1.5f;
    private const int AboveCardGuide = 4;

    private Dialog? _cardGuideDialog;

    private static GuideInfo Seen => PlayerDataManager.guideInfo;

    // True when a guide takes the start over. Both need an envelope to point at, the one that the player is at: any
    // other, opened or sealed, would take no tap, and the guide could never be left.
    private bool CheckLevelDoveGuide()
    {
        bool areDone = Seen.showLevelDoveGuide && Seen.showCardGuide;
        if (areDone || Status.forbiddenGuideForThemeLevelPlan)
            return false;

        if (levelListPanel.GetGuideEnvelop() is not { isSelected: true } envelope)
        {
            // No card opens until the hint counts as seen.
            Seen.showCardGuide = true;
            return false;
        }

        if (Seen.showLevelDoveGuide)
        {
            ShowList();
            CheckCardGuide(envelope);
            return true;
        }

        levelListPanel.ScrollEnable(false);
        Seen.showLevelDoveGuide = true;
        this.Delay(0, () => SendDove(envelope));
        return true;
    }

    private void ShowList()
    {
        levelContentView.Active();
        PlayIn(true, false);
    }

    private void SendDove(LevelEnvelopeItemView envelope)
    {
        // In its place, unseen, so that the dove can take aim.
        levelContentView.Inactive().Stop(true);
        DialogManager.instance.Open<LevelDoveGuideDialog>(Const.Dialog.LEVEL_DOVE_GUIDE, dialog =>
        {
            envelope.isSelected = false;
            dialog.SetPosition((envelope.contentTransform ?? envelope.Node).Position, () =>
            {
                envelope.Inactive();
                ShowList();
            });
            levelContentView.Stop(false);
            dialog.OnClose(_ =>
            {
                envelope.Active().isSelected = true;
                this.Delay(CardGuideDelay, () => CheckCardGuide(envelope));
            });
        });
    }

    private void CheckCardGuide(LevelEnvelopeItemView envelope)
    {
        if (Seen.showCardGuide)
        {
            PlayInMenu();
            EventSystemManager.instance.EventEnable();
            levelListPanel.ScrollEnable(true);
            return;
        }

        DialogManager.instance.Open<CardGuideDialog>(Const.Dialog.CARD_GUIDE, dialog =>
        {
            _cardGuideDialog = dialog;
            dialog.SetPosition(envelope.ani.Node.Position, () =>
            {
                Seen.showCardGuide = true;
                CloseCardGuideDialog();
                envelope.OnClick();
            });
            var lifted = envelope.ani.Node.Parent!.ChangeCanvasSorting(Const.Canvas.Layer.DIALOG, AboveCardGuide);
            lifted.Add(new HitTester());
            dialog.OnClose(_ =>
            {
                lifted.ChangeCanvasUnsorting().RemoveComponent<HitTester>();
                _cardGuideDialog = null;
                levelListPanel.ScrollEnable(true);
            });
            this.Delay(CardGuideReadingTime, () =>
            {
                Seen.showCardGuide = true;
                EventSystemManager.instance.EventEnable();
            });
        });
    }

    private void CloseCardGuideDialog()
    {
        _cardGuideDialog?.Close();
        _cardGuideDialog = null;
    }
}
