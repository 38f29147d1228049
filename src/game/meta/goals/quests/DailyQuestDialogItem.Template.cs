/*
 * Builds a reward cell from a picture set over a well and a count label, both without content
 * until Init fills them.
 */
namespace Versewheel.Meta.Goals.Quests;

public sealed partial class DailyQuestDialogItem : ITemplate
{
    private readonly Image _image = Icons.Painted(null);
    private readonly Label _countText = new(TextStyles.Number.Sized(34).In(Palette.Bronze));

    public Node Build() => new(nameof(DailyQuestDialogItem), Place.Center(170, 190))
    {
        this,
        new Image(Surfaces.Well).At("Well", Place.Top(0, -70, 150, 140)),
        _image.At("Image", Place.Top(0, -70, 112, 112)),
        _countText.At("Count", Place.Bottom(0, 22, 170, 44)),
    };
}
