/*
 * Shows one card: Open creates the dialog, has Init fill its labels and picture, and plays the
 * card sound once it has opened.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Res;

namespace Versewheel.Verses.Daily;

/// <summary>The dialog "DailyChallengeCardInfo": one full daily card with its title and its words.</summary>
public sealed partial class DailyChallengeCardInfoDialog : BaseDialog
{
    private DCCardBean? _cardBean;

    public static void Open(DCCardBean card) =>
        DialogManager.instance.Open<DailyChallengeCardInfoDialog>(Const.Dialog.DAILY_CHALLENGE_CARD_INFO, dialog =>
        {
            dialog.Init(card);
            dialog.OnOpend(_ => SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_SHOW_CARD));
        });

    public void Init(DCCardBean card)
    {
        _cardBean = card;
        nameText.Text = card.title;
        descText.Text = "  " + card.desc;
        // Looked up in the atlas of the card's own month, which need not be the current one;
        // GetSprite gives null when that atlas is not loaded.
        cardImage.Sprite = DCManager.instance.GetSprite(card.month, card.name);
    }

    protected override void OnBackClick() => Close();
}
