/*
 * Builds the envelope's picture and recolours it for its status. Build puts a glow behind the
 * animated rig, which carries the round plate and the number. Dress is called by the levelStatus
 * setter and by Init, and it reads envelopeBean, so the bean must be set before it runs.
 */
namespace Versewheel.Scenes.Map.Items;

public sealed partial class LevelEnvelopeItemView : ITemplate
{
    private const float moveOffsetY = 4;
    private const float moveDuration = 1.4f;
    private const float normalTimeScale = 1.5f;
    private const float cardTimeScale = 1;
    private const float grayValue = 0.76f;

    private static readonly Color unlockColor = Color.White;

    private readonly Image lightAni = Effects.Glow(380, Palette.GoldLight.WithAlpha(0.55f));
    private readonly Image _plate = new(Shape.Circle);
    private readonly Label levelImage = new(TextStyles.Number.Sized(26).In(Palette.White));

    public RigPlayer ani { get; } = new("map/envelope");

    public Node Build() => MapPieces.Item(this, 220, 160,
        lightAni,
        ani.Attach("seal", _plate.At("Plate", Place.Center(42, 42)), levelImage.At("Number", Place.Center(40, 40)))
            .At("Envelope", Place.Point));

    private void Dress(bool isLocked)
    {
        // Locked darkens by 1 - 0.76 = 0.24. Plate and number are multiplied by the same tint, so
        // they dim with the rig.
        ani.Tint = isLocked ? unlockColor.Darker(1 - grayValue) : unlockColor;
        _plate.Color = Palette.Cream * ani.Tint;
        levelImage.Color = envelopeBean.color * ani.Tint;
        lightAni.Node.Active = !isLocked;
    }
}
