using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Tweens;

/// <summary>Tweens of a node's place, size, turn and opacity. The node owns them.</summary>
public static class NodeTweens
{
    /// <summary>Kills the tweens and timelines that this very object owns; steps of other timelines go on.</summary>
    public static void KillTweens(this StageObject owner) => Stage.Current.Tweens.KillOwnedBy(owner);

    extension(Node node)
    {
        /// <summary>Moves to a world position.</summary>
        public Tween TweenPosition(Vector2 to, float seconds) =>
            Pair(node, () => node.Position, to, seconds, value => node.Position = value);

        public Tween TweenLocalPosition(Vector2 to, float seconds) =>
            Pair(node, () => node.LocalPosition, to, seconds, value => node.LocalPosition = value);

        /// <summary>Moves by an offset from wherever the node is when the tween starts.</summary>
        public Tween TweenLocalPositionBy(Vector2 offset, float seconds) => new PropertyTween<Vector2>(
            node, seconds, () => node.LocalPosition, value => node.LocalPosition = value,
            start => start + offset, Vector2.Lerp);

        public Tween TweenLocalPositionX(float to, float seconds) => Tween.Value(
            node, () => node.LocalPosition.X, to, seconds,
            x => node.LocalPosition = node.LocalPosition with { X = x });

        public Tween TweenLocalPositionY(float to, float seconds) => Tween.Value(
            node, () => node.LocalPosition.Y, to, seconds,
            y => node.LocalPosition = node.LocalPosition with { Y = y });

        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            Pair(node, () => node.AnchoredPosition, to, seconds, value => node.AnchoredPosition = value);

        public Tween TweenAnchoredPositionX(float to, float seconds) => Tween.Value(
            node, () => node.AnchoredPosition.X, to, seconds,
            x => node.AnchoredPosition = node.AnchoredPosition with { X = x });

        public Tween TweenAnchoredPositionY(float to, float seconds) => Tween.Value(
            node, () => node.AnchoredPosition.Y, to, seconds,
            y => node.AnchoredPosition = node.AnchoredPosition with { Y = y });

        /// <summary>Travels at an even speed through world positions, from where the node is at the start.</summary>
        public Tween TweenPath(IEnumerable<Vector2> points, float seconds, PathShape shape = PathShape.Straight)
        {
            Vector2[] copy = [.. points];
            Route? route = null;
            return Tween.Value(node, 0, 1, seconds, progress =>
            {
                route ??= new Route(node.Position, copy, shape);
                node.Position = route.At(progress);
            });
        }

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

        public Tween TweenScale(Vector2 to, float seconds) =>
            Pair(node, () => node.Scale, to, seconds, value => node.Scale = value);

        /// <summary>
        /// Turns to an angle as written, so 1080 is three turns, unless the shorter way is asked for.
        /// </summary>
        public Tween TweenRotation(float degrees, float seconds, bool shorterWay = false) =>
            Angle(node, () => node.Rotation, degrees, seconds, value => node.Rotation = value, shorterWay);

        /// <summary>Turns about the vertical axis, as a card flips.</summary>
        public Tween TweenRotationY(float degrees, float seconds, bool shorterWay = false) =>
            Angle(node, () => node.RotationY, degrees, seconds, value => node.RotationY = value, shorterWay);

        /// <summary>Fades the node with everything under it.</summary>
        public Tween TweenAlpha(float to, float seconds) =>
            Tween.Value(node, () => node.Alpha, to, seconds, value => node.Alpha = value);
    }

    private static Tween Pair(Node node, Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> write) =>
        new PropertyTween<Vector2>(node, seconds, read, write, _ => to, Vector2.Lerp);

    private static Tween Angle(
        Node node, Func<float> read, float to, float seconds, Action<float> write, bool shorterWay) =>
        new PropertyTween<float>(
            node, seconds, read, write,
            start => shorterWay ? to + (360 * MathF.Round((start - to) / 360)) : to, float.Lerp);
}
