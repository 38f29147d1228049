/*
 * Runs one showing of an envelope's card. Show keeps the tapped item and its bean, brings in the
 * cover and plays one of two card images in; Onclick plays the same one out, tells the item and
 * sends CardCloseEvent to the map. _canClick is the gate between them: shut while the card arrives
 * or its guide is open, and shut again as soon as the card starts to leave.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Levels;
using Versewheel.Scenes.Map.Guides;
using Versewheel.Scenes.Map.Items;
using Versewheel.Verses.Cards;

namespace Versewheel.Scenes.Map;

/// <summary>Shows a tapped envelope's card over the map until the player taps again.</summary>
public sealed partial class CardPanel : Component
{
    private const float CoverSeconds = 0.5f;

    private readonly EnvelopCardImg envelopCardImg = new();
    private readonly EnvelopCardGuide envelopCardGuide = new();
    private readonly GameCoverBgImg gameCoverBgImg = new() { alpha = 0.75f };
    private RigPlayer cardGuideAni = null!;
    private string[] aniNames = [];
    private Node _hint = null!;
    private EnvelopCardImg currentCardImg_ = null!;
    private LevelEnvelopeItemView _itemView = null!;
    private EnvelopeBean _envelopeBean = null!;
    private LevelCardGuideDialog? _levelCardGuideDialog;
    private bool _canClick;

    /// <summary>
    /// The item must carry a bean, as nothing below checks for null. finish runs once the card is
    /// in, before the guide opens and before input comes back.
    /// </summary>
    public void Show(LevelEnvelopeItemView itemView, Action? finish)
    {
        (_itemView, _envelopeBean, Node.Active) = (itemView, itemView.envelopeBean!, true);
        gameCoverBgImg.Show(CoverSeconds, 0);
        envelopCardImg.Present(_envelopeBean);
        // Settled once, before the animation, so that the click gate and the opening of the guide
        // below agree.
        bool showGuide = CheckLevelCradGuide(LevelManager.instance.IsLatestEnvelop(_envelopeBean));

        // The back key gets past the input switch, and must not send away a card that is still arriving.
        _canClick = false;
        currentCardImg_ = IsEnvelopeGuide() ? envelopCardGuide : envelopCardImg;
        currentCardImg_.Node.Active = true;
        currentCardImg_.PlayShow(() =>
        {
            _canClick = !showGuide;
            _hint.Active = _canClick && !IsEnvelopeGuide();
            finish?.Invoke();
            if (showGuide)
                ShowLevelCradGuide();

            EventSystemManager.instance.EventEnable();
        });
    }

    /// <summary>Turns input off; the map turns it on again when it hears that the card has closed.</summary>
    public void Onclick()
    {
        // Closing the guide runs its OnClose handler, which opens the gate. Whether this same tap
        // also sends the card away depends on that handler having run before the check below.
        _levelCardGuideDialog?.Close();
        if (!_canClick)
            return;

        EventSystemManager.instance.EventDisable();
        // Cleared before the exit animation starts, so a second tap during it returns early.
        _canClick = cardGuideAni.Node.Active = _hint.Active = false;
        // The guide's second step hides the card in favour of cardGuideAni, so it has to be active
        // again to play its exit.
        currentCardImg_.Node.Active = true;
        gameCoverBgImg.Hide(CoverSeconds, 0);
        currentCardImg_.PlayHide(() =>
        {
            _itemView.CardClose();
            Node.Active = currentCardImg_.Node.Active = false;
            if (_itemView.levelStatus == LevelStatus.Current)
                PlayerDataManager.levelInfo.currentEnvelopeId = _envelopeBean.id;

            // Sent last, when the item is closed and the current envelope is recorded, because the
            // map's handler goes on from there and may load the game.
            EventManager.instance.DispatchEvent(new CardCloseEvent(_itemView));
        });
    }

    /// <summary>
    /// With the id held to 0, the last test means a count of 0. ShowLevelCradGuide makes it 1, and
    /// 1 == 0 fails from then on, so the guide opens once.
    /// </summary>
    public bool CheckLevelCradGuide(bool isLatest) =>
        isLatest && _envelopeBean.id == 0 && PlayerDataManager.guideInfo.showLevelCardGuideCount == _envelopeBean.id;

    public bool IsEnvelopeGuide() => ABTest.ABTestPlanManager.IsEnvelopTest() && _envelopeBean is { id: 0, themeId: 0 };

    public void ShowLevelCradGuide()
    {
        PlayerDataManager.guideInfo.showLevelCardGuideCount++;
        DialogManager.instance.Open<LevelCardGuideDialog>(Const.Dialog.LEVEL_CARD_GUIDE, dialog =>
        {
            _levelCardGuideDialog = dialog;
            // Runs as the guide enters its second step: the still card gives way to the animation
            // at the same place.
            dialog.SetPosition(envelopCardImg.bottomTransform.Position, _envelopeBean.id, () =>
            {
                currentCardImg_.Node.Active = false;
                PlayAni(_envelopeBean.id, loop: false);
            });
            dialog.OnClose(_ =>
            {
                (_levelCardGuideDialog, _canClick) = (null, true);
                LevelController.GetInstance()?.PlayInMenu();
            });
        });
    }

    /// <summary>
    /// index must be 0 or 1, since index + 2 has to stay within the four names.
    /// </summary>
    public void PlayAni(int index, bool loop)
    {
        cardGuideAni.Node.Active = true;
        cardGuideAni.Play(aniNames[index], loop);
        cardGuideAni.Queue(aniNames[index + 2], loop: true);
    }
}
