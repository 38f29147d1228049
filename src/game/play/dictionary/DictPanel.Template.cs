using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Play.Dictionary;

public sealed partial class DictPanel : ITemplate
{
    // It shares its holder's draw order, so the dictionary dialog always covers it.
    public Node Build() => new("DictPanel", Place.Center(84, 84))
    {
        this,
        Buttons.Glass("Dictionary", "search", null)
            .At(Place.Fill)
            .With(dictButton = new MoveButton { onClick = OnClickDictButton }),
    };
}
