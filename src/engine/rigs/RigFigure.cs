/*
 * Builds one image node per rig part, once, and afterwards only rewrites their values. Show works
 * in stages on a shared array of poses: rest values, then the skin, then the animation's tracks,
 * and last Apply copies each pose to its node. Images, poses and the rig's parts share one index,
 * which parents, skin patches and tracks also use.
 */
using Versewheel.Engine.Assets;
using Versewheel.Engine.Drawing;
using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Rigs;

/// <summary>A rig's parts as nodes with images, which it puts into the pose of any moment of an animation.</summary>
internal sealed class RigFigure
{
    private readonly Rig _rig;
    private readonly Image[] _images;
    private readonly Pose[] _poses;
    private readonly Dictionary<string, Sprite?> _sprites;

    public RigFigure(Rig rig)
    {
        _rig = rig;
        _images = new Image[rig.Parts.Count];
        _poses = new Pose[rig.Parts.Count];
        _sprites = rig.SpriteNames.ToDictionary(name => name, Art.Get);
        // A parent's image must exist before its child looks it up, so this relies on parts listed
        // parents first.
        foreach (var (index, part) in rig.Parts.Index())
        {
            _images[index] = new Image { IsAdditive = part.IsAdditive }.At(part.Name, Place.Point);
            (part.Parent is { } parent ? _images[parent].Node : Root).Add(_images[index]);
        }
    }

    public Node Root { get; } = new("Rig", Place.Point);

    public Node? Find(string partName) => Array.Find(_images, image => image.Node.Name == partName)?.Node;

    public void Show(RigAnimation? animation, float time, IReadOnlyList<SkinPatch> skin, Color tint)
    {
        // Each call starts again from rest, so offsets do not pile up from frame to frame.
        for (int i = 0; i < _poses.Length; i++)
        {
            var part = _rig.Parts[i];
            _poses[i] = new Pose(part.Position, part.Scale, part.Rotation, 0, part.Alpha, part.Sprite, part.Color);
        }

        for (int i = 0; i < skin.Count; i++)
        {
            ref var pose = ref _poses[skin[i].Part];
            pose = pose with { Sprite = skin[i].Sprite ?? pose.Sprite, Color = skin[i].Color ?? pose.Color };
        }

        // Tracks come after the skin, so a sprite key overrides the skin's sprite. With a null
        // animation the comparison is false and the loop is skipped.
        for (int i = 0; i < animation?.Tracks.Count; i++)
        {
            var track = animation.Tracks[i];
            _poses[track.Part] = _poses[track.Part].Keyed(track.Channel, track.At(time));
        }

        for (int i = 0; i < _poses.Length; i++)
            Apply(_poses[i], _images[i], _rig.Parts[i], tint);
    }

    private void Apply(in Pose pose, Image image, RigPart part, Color tint)
    {
        image.Sprite = pose.Sprite is null ? null : _sprites[pose.Sprite];
        image.Color = pose.Color * tint;

        var node = image.Node;
        node.SizeDelta = part.Size ?? image.Sprite?.Size ?? Vector2.Zero;
        // Pivot and position shift by the same hinge, so an unturned, unscaled picture stays put:
        // a hinge of 10,0 on a 40 by 20 part turns pivot 0.5,0.5 into 0.75,0.5. The lower bound of
        // 1 avoids dividing by a zero size.
        node.Pivot = part.Pivot + (part.Hinge / Vector2.Max(node.SizeDelta, Vector2.One));
        node.LocalPosition = pose.Position + part.Hinge;
        node.Scale = pose.Scale;
        node.Rotation = pose.Rotation;
        node.RotationY = pose.Flip;
        node.Alpha = pose.Alpha;
    }

    private readonly record struct Pose(
        Vector2 Position, Vector2 Scale, float Rotation, float Flip, float Alpha, string? Sprite, Color Color)
    {
        /// <summary>
        /// Move, scale and turn build on the pose so far; flip, alpha and sprite replace it.
        /// </summary>
        public Pose Keyed(RigChannel channel, RigKey key) => channel switch
        {
            RigChannel.Move => this with { Position = Position + key.Value },
            RigChannel.Scale => this with { Scale = Scale * key.Value },
            RigChannel.Turn => this with { Rotation = Rotation + key.Value.X },
            RigChannel.Flip => this with { Flip = key.Value.X },
            RigChannel.Alpha => this with { Alpha = Math.Clamp(key.Value.X, 0, 1) },
            _ => this with { Sprite = key.Sprite },
        };
    }
}
