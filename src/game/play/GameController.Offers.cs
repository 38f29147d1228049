namespace Versewheel.Play;

public sealed partial class GameController
{
    private void ShowGiftDialogIfNeed()
    {
        // TODO(play): the free gift, the piggy bank and the pushed offers, once the shop's managers exist
    }
}
