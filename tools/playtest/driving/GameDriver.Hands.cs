namespace Versewheel.Playtest.Driving;

public sealed partial class GameDriver
{
    // Canvas units in a frame: a brisk but human drag.
    private const float DragSpeed = 40;

    // A control that moves further than this in a frame is still arriving, and a player would wait for it.
    private const float SettledDrift = 2;

    /// <summary>Waits until a control of that name can be reached and has come to rest, then taps it.</summary>
    public void Tap(string name, double seconds = Patience) =>
        TapWhere(control => control.IsCalled(name), seconds, name);

    /// <summary>As <see cref="Tap(string, double)"/>, for the control on or under a node.</summary>
    public void Tap(Node node) => TapWhere(control => control.Component.Node.IsUnder(node), Patience, node.Path);

    /// <summary>Presses and releases at a screen point (y up), whatever is there.</summary>
    public void Tap(Vector2 point) => Drag(point);

    /// <summary>
    /// Presses at the first screen point, moves straight to each of the others in turn, and releases.
    /// </summary>
    public void Drag(params IReadOnlyList<Vector2> points)
    {
        Hold(points);
        Release();
    }

    /// <summary>A drag that keeps the pointer down at its end, until <see cref="Release"/>.</summary>
    public void Hold(params IReadOnlyList<Vector2> points)
    {
        Stage.Input.Press(points[0]);
        Frames(2);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            float steps = MathF.Ceiling(Vector2.Distance(from, to) / DragSpeed);
            for (int step = 1; step <= steps; step++)
            {
                Stage.Input.Move(Vector2.Lerp(from, to, step / steps));
                Frames();
            }

            Frames();
        }
    }

    public void Release()
    {
        Stage.Input.Release(Input.Position);
        Frames(2);
    }

    /// <summary>Turns the mouse wheel over a screen point; positive is away from the player.</summary>
    public void Scroll(Vector2 point, float notches)
    {
        Stage.Input.Move(point);
        Stage.Input.Wheel(new Vector2(0, notches));
        Frames(2);
    }

    public void Back() => Press(Key.Back);

    public void Press(Key key)
    {
        Stage.Input.Press(key);
        Frames(2);
    }

    public void Type(string text)
    {
        Stage.Input.Type(text);
        Frames(2);
    }

    /// <summary>Leaves the window for a while, which pauses the app, and comes back.</summary>
    public void StepAway(TimeSpan time)
    {
        Stage.SetFocus(false);
        Frames();
        Clock.Now += time;
        Stage.SetFocus(true);
        Frames();
    }

    private void TapWhere(Predicate<Control> wanted, double seconds, string what)
    {
        Control? seen = null;
        WaitUntil(IsAtRest, seconds, $"the control {what}");
        Tap(seen!.Point);

        bool IsAtRest()
        {
            var before = seen;
            seen = Controls.Find(wanted);
            return seen is not null && before is not null && Vector2.Distance(seen.Point, before.Point) <= SettledDrift;
        }
    }
}
