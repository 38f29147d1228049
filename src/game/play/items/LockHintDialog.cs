/*
 * Builds the panel shown for a locked item from the three constructor values. Build places the
 * hint label empty, and OnCreated fills it with the text for hintKey and the unlock level.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Play.Items;

/// <summary>Tells what a locked item does and at which level it unlocks.</summary>
public abstract class LockHintDialog(string item, string hintKey, int level) : BaseDialog, ITemplate
{
    private readonly Label hintText = new(TextStyles.Body.Sized(30));

    public Node Build()
    {
        closeByClickBlank = true;
        // The item name forms both keys: "leaf" gives the title dlg_leaf_title and the picture
        // play/leaf.
        return DialogFrame.Root(this, DialogFrame.Panel(560, 580, $"dlg_{item}_title", Close,
            Kit.Effects.Rays(300).At(Place.Top(0, -170, 300, 300)),
            Icons.Painted($"play/{item}").At("Item", Place.Top(0, -170, 136, 136)),
            hintText.At("Hint", Place.Top(0, -342, 480, 150)),
            Buttons.Primary("GotIt", Const.TextKey.DLG_GOT_IT, Close).At(Place.Bottom(0, 86, 320, 96))));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        hintText.Text = Localization.Text(hintKey, level);
    }
}
