/*
 * Builds the run celebration: two particle layers and a rig with one attached word per animation.
 * The layers are siblings of the rig's node, so they can be shown and hidden without touching the
 * rig, and only the rig's node gets the raised draw order.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Play.Shared;

namespace Versewheel.Play.Score;

public sealed partial class ComboAni : ITemplate
{
    /// <summary>
    /// The layers are laid out for this size and OnCreated stretches them to the screen, so 1080 by
    /// 2560 gives a scale of 1.5 by 2.
    /// </summary>
    private static readonly Vector2 DesignSize = new(720, 1280);
    private static readonly Color[] Outlines =
        [Palette.Blue, Palette.Teal, Palette.Violet, Palette.Rose, Palette.Crimson];

    private readonly RigPlayer _skeletonGraphic = new("play/combo");

    private readonly ComboEffect comboScene1 = new(new Node("Content")
    {
        Cheers.Motes(Place.Bottom(0, 240, 720, 480), 9, Palette.White, Palette.GoldLight),
    });

    private readonly ComboEffect comboScene2 = new(new Node("Content")
    {
        Effects.Glow(760).At(PlayLayout.Wheel with { SizeDelta = new Vector2(760) }),
        Cheers.Motes(Place.Bottom(0, 480, 720, 960), 22, Palette.White, Palette.GoldLight, Palette.Rose.Lighter(0.5f)),
    });

    public Node Build()
    {
        // Names and outlines pair up by position, and Zip stops at the shorter list: a new name
        // without a new colour would get no word.
        foreach (var (name, outline) in comboAniNames.Zip(Outlines))
            _skeletonGraphic.Attach($"word_{name}", Cheers.Word($"scr_game_combo_{name}", outline));

        return new Node("Combo")
        {
            comboScene1.Build(),
            comboScene2.Build(),
            new Node(nameof(ComboAni), PlayLayout.Cheer)
            {
                new DrawOrder(Const.Canvas.Layer.LETTERPANEL, 5),
                _skeletonGraphic,
                this,
            },
        };
    }
}
