/*
 * Builds the wheel in layers, where only the disc and its prizes turn during a spin, under a fixed
 * rim, hub and pointer.
 */
namespace Versewheel.Meta.Wheel;

public sealed partial class SpinUI : ITemplate
{
    public const float Size = 480;

    /// <summary>
    /// Six items fill the circle at 60 degrees each, and an item's position here is its slot
    /// number.
    /// </summary>
    private readonly SpinRewardItem[] _items = [.. Enumerable.Range(0, 6).Select(_ => new SpinRewardItem())];
    private Node _wheel = null!;
    private Node _selectImage = null!;

    /// <summary>
    /// Slot 2, for example, is turned by 120 degrees, carrying its upright prize with it.
    /// </summary>
    public Node Build() => new("Wheel", Place.Center(Size + 80, Size + 80))
    {
        this,
        Icons.Painted("meta/wheel_rim").At("Rim", Place.Fill),
        (_wheel = new Node("Disc", Place.Center(Size, Size))
        {
            Icons.Painted("meta/wheel_disc").At("Picture", Place.Fill),
            _items.Select((item, slot) => new Node($"Slot{slot}", Place.Fill) { item.Build() }.Rotated(60 * slot)),
        }),
        (_selectImage = Icons.Painted("meta/wheel_select").At("Select", Place.Center(Size, Size)).Node.Hidden()),
        Icons.Painted("meta/wheel_hub").At("Hub", Place.Center(120, 120)),
        Icons.Painted("meta/wheel_pointer").At("Pointer", Place.Top(0, 6, 72, 96)),
    };
}
