namespace Versewheel.Play;

public sealed partial class GameController
{
    private void ShowGiftDialogIfNeed()
    {
        // TODO(shop): the free gift, the piggy bank and the pushed offers
    }
}
