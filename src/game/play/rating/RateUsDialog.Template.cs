/*
 * Lays out the rating dialog as a titled panel with an arc of five stars, a question and two
 * buttons, whose clicks go to the handlers in the rest of the class. The stars are plain images
 * without a click handler.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Play.Rating;

[DialogTemplate(Const.Dialog.RATE_US)]
public sealed partial class RateUsDialog : ITemplate
{
    public Node Build() => DialogFrame.Root(this, DialogFrame.Panel(600, 0, "dlg_rate_title", OnCloseClick,
        DialogFrame.Column(16),
        new Node("Stars", Place.Center(480, 150))
        {
            Effects.Glow(300),
            Enumerable.Range(-2, 5).Select(Star),
            Effects.Twinkle(440, 130, 3),
        },
        Labels.Of(TextStyles.Body.Sized(30), "dlg_rate_question").At("Question", Place.Center(520, 130)),
        Buttons.Primary("LoveIt", "dlg_rate_love_it", OnLoveIt, icon: "heart_filled").At(Place.Center(380, 96)),
        Buttons.Quiet("NotReally", "dlg_rate_not_really", OnSkip)));

    /// <summary>
    /// The place runs from -2 to 2, and outer stars are smaller, lower and tilted. Place 0 gives
    /// size 112 at (0, 14); place -2 gives size 84 at (-196, -26), turned by 18.
    /// </summary>
    private static Image Star(int place)
    {
        float size = 112 - (Math.Abs(place) * 14);
        return Icons.Painted("ui/star")
            .At("Star", Place.Center(place * 98, 14 - (place * place * 10), size, size))
            .Rotated(place * -9);
    }
}
