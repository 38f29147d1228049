namespace Versewheel.Levels.Pass;

[DialogTemplate(Const.Dialog.LEVEL_PASS)]
public sealed partial class LevelPassDialog : ITemplate
{
    // TODO(verses): the card and the word grid, scaled into contentPanel, and the flip button at Place.Center(280, -180, 84, 84)
    public Node Build() => Frame(
        titleY: 470,
        progressY: -302,
        contentPanel = new Node("Card", Place.Center(0, 76, 384, 602)),
        tourneyHolder = EntryHolder("TourneyHolder", 1));
}
