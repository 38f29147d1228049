using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Verses.Cards;

namespace Versewheel.Verses.Album;

/// <summary>The earned cards at full size, one at a time.</summary>
[DialogTemplate(Const.Dialog.CARD_DETAIL)]
public sealed class CardDetailDialog : BaseDialog, ITemplate
{
    private readonly CardDetailsListPanel cardDetailsListPanel = new();

    public Node Build()
    {
        bgNormalAlpha = CardLook.Dimming;
        return DialogFrame.Root(this, DialogFrame.Content(
            cardDetailsListPanel.Build(),
            Buttons.Close(OnReturnClick).At(Place.TopRight(-60, -58, 76, 76))));
    }

    public void Init(int index) => cardDetailsListPanel.Init(index);

    public void OnReturnClick() => Close();

    /// <summary>Lets the album show the likes and shares made here.</summary>
    public override void Close()
    {
        EventManager.instance.DispatchEvent(new CardInfoHelper.CardInfoRefreshEvent());
        base.Close();
    }
}
