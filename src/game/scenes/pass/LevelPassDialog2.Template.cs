/*
 * Fills the shared frame with a laurel and a star over rays, where LevelPassDialog has its card.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Scenes.Pass;

[DialogTemplate(Const.Dialog.LEVEL_PASS2)]
public sealed partial class LevelPassDialog2 : ITemplate
{
    public Node Build() => Frame(titleY: 400, progressY: -250, new Node("Laurel", Place.Center(0, 70, 360, 330))
    {
        Effects.Rays(560),
        Icons.Painted("meta/laurel").At(Place.Fill),
        Icons.Painted("ui/star").At(Place.Center(0, 20, 150, 150)),
    });
}
