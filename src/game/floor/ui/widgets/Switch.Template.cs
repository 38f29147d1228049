/*
 * Builds a track and a button for each state. The on pair starts hidden to match the initial Off
 * of status, whose setter skips an equal value and so would not correct a different start.
 */
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.UI.Widgets;

public sealed partial class Switch : ITemplate
{
    private static readonly TextStyle StateText = TextStyles.Number.Sized(24).Light();

    public Node Build() => new($"{name}Switch", Place.Center(140, 76))
    {
        this,
        (switchOnIcon = Track(Palette.Green, Const.TextKey.DLG_SETTINGS_ON, -26).Hidden()),
        (switchOffIcon = Track(Palette.Slate.Darker(0.15f), Const.TextKey.DLG_SETTINGS_OFF, 26)),
        (onButton = Knob($"{name}On", 39, () => SwitchOnClickListener(false)).Hidden()),
        (offButton = Knob($"{name}Off", -39, () => SwitchOnClickListener(true))),
    };

    /// <summary>
    /// The text sits on the side the knob leaves free: -26 with the knob at 39, and 26 with it at
    /// -39.
    /// </summary>
    private static Image Track(Color color, string key, float textX) => new Image(Surfaces.Glossy(color))
        .At("Track", Place.CenterRow(0, 60))
        .With(Labels.Of(StateText, key).At("Text", Place.Center(textX, 0, 66, 40)));

    /// <summary>
    /// The press fills the whole switch, so a tap beside the knob counts too.
    /// </summary>
    private static KitButton Knob(string name, float x, Action onClick) =>
        Buttons.Bare(name, onClick)
            .At(Place.Fill)
            .Showing(new Image(Surfaces.Knob).At("Knob", Place.Center(x, 0, 50, 50)));
}
