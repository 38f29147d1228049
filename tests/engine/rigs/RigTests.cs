/*
 * Checks how a rig written as text is parsed and how a RigPlayer plays it. The constructor parses
 * Source, puts a player on the Stage and records each completed animation's name in _completed,
 * which the tests compare after stepping time. Some tests parse a small rig of their own instead,
 * and read its tracks or its errors directly.
 */
namespace Versewheel.Tests.Engine;

public sealed class RigTests : StageTest
{
    /// <summary>
    /// Part lines give the rest pose and indented lines under an animation give its keys, which are
    /// added to the rest position and turn and multiplied with the rest scale. The animations back,
    /// slow and raised hold no turn keys themselves; they take them from wave, reversed, stretched
    /// to 2 seconds or held at its end.
    /// </summary>
    private const string Source = """
        part body at=10,0 scale=2 size=40 pivot=0,0  // a comment
        part arm parent=body at=0,5 turn=10 color=#ff0000
        skin blue
          arm color=#0000ff
        anim wave 1
          arm turn InQuad 0=0 1=80
          body move Linear 0=0,0 1=100,0
          body scale 0.5=1.5
        anim idle 0.5
        anim still 0
        anim back 2 reverse=wave
        anim slow 2 like=wave
        anim raised 1 after=wave
          body move 0=0,0
        """;

    private readonly RigPlayer _player;
    private readonly List<string> _completed = [];

    public RigTests()
    {
        _player = Stage.Spawn(new Node("Host")).Add(new RigPlayer(Rig.Parse("test", Source)));
        _player.Completed += _completed.Add;
    }

    /// <summary>
    /// Halfway through wave, InQuad gives 80 × 0.25 = 20, plus the rest turn of 10 makes 30; x is
    /// 10 + 50 and scale 2 × 1.5. After 0.5 of its 2 seconds, back stands at 0.75 of wave: 80 ×
    /// 0.5625 + 10 = 55 and 75 + 10 = 85.
    /// </summary>
    [Theory]
    [InlineData("wave", 0.5, 30, 60, 3)]
    [InlineData("wave", 5, 90, 110, 3)]
    [InlineData("slow", 1, 30, 60, 3)]
    [InlineData("back", 0.5, 55, 85, 3)]
    [InlineData("raised", 0, 90, 10, 3)]
    [InlineData("idle", 0, 10, 10, 2)]
    public void KeysMoveThePartsFromTheirRestPose(string animation, double seconds, float turn, float x, float scale)
    {
        // Wave runs a little first, so that idle, which has no keys, passes only if the parts
        // return to their rest pose.
        _player.Play("wave");
        Seconds(0.2);
        _player.Play(animation);
        Seconds(seconds);

        Assert.Equal(turn, _player.Part("arm").Rotation, 0.01f);
        Assert.Equal(new Vector2(0, 5), _player.Part("arm").LocalPosition);
        Assert.Equal(x, _player.Part("body").LocalPosition.X, 0.01f);
        Assert.Equal(new Vector2(scale), _player.Part("body").Scale);
    }

    [Fact]
    public void QueuedAnimationsCompleteInTurnButReplacedAndClearedOnesNever()
    {
        _player.Play("slow");
        _player.Queue("back");
        Seconds(1);
        // Play drops both the unfinished slow and the queued back, so neither is ever reported.
        _player.Play("wave");
        _player.Queue("still");
        _player.Queue("idle", loop: true);
        // Wave ends at 1 second, still takes no time, and idle ends passes at 1.5 and 2. Clear at
        // 2.2 comes before its third.
        Seconds(2.2);
        _player.Clear();
        Seconds(3);
        Assert.Equal(["wave", "still", "idle", "idle"], _completed);
    }

    [Fact]
    public void AListenerMayReplaceWhatWasQueued()
    {
        _player.Completed += name =>
        {
            if (name == "idle")
                _player.Play("wave");
        };
        // A looping animation gives way to the queue at the end of a pass. The listener calls Play
        // at that very moment, and this must win over the queued still.
        _player.Play("idle", loop: true);
        _player.Queue("still");
        Seconds(3);
        Assert.Equal(["idle", "wave"], _completed);
    }

    [Fact]
    public void SpeedScalesTimeAndNothingNeedsToBeVisible()
    {
        _player.Node.Alpha = 0;
        _player.Speed = 0;
        _player.Play("wave");
        Seconds(2);
        Assert.Empty(_completed);
        _player.Speed = 2;
        // 0.55 seconds at double speed are 1.1 seconds of animation, just past wave's end.
        Seconds(0.55);
        Assert.Equal(["wave"], _completed);
    }

    [Fact]
    public void SkinAndTintColourThePartsAndRidersFollowThem()
    {
        var rider = new Node("Rider", Place.Point);
        _player.Attach("arm", rider);
        _player.Skin = "blue";
        _player.Tint = new Color(0.5f, 0.5f, 0.5f);
        // The skin replaces the red instead of mixing with it, and the tint then halves the blue.
        Assert.Equal(new Color(0, 0, 0.5f), _player.Part("arm").Get<Image>()!.Color);
        // The arm sits at 10 + 2 × 0 and 0 + 2 × 5, so (10, 10) in the rig's units, which is (0.1,
        // 0.1) in world units.
        Assert.Equal(0, Vector2.Distance(new Vector2(0.1f, 0.1f), rider.Position), 0.0001f);
    }

    [Fact]
    public void AHingeMovesTheJointButNotThePicture()
    {
        var rig = Rig.Parse("test", "part wing sprite=fx/dot size=100 hinge=-30,10");
        var wing = new RigPlayer(rig).At(Place.Point).Part("wing");
        Assert.Equal(0, wing.WorldRect.Center.Length(), 0.0001f);
        Assert.Equal(0, Vector2.Distance(new Vector2(-30, 10), wing.LocalPosition), 0.001f);
        Assert.NotNull(wing.Get<Image>()!.Sprite);
    }

    [Fact]
    public void UnknownNamesAndFailingListenersAreReportedWithoutLosingTheCompletion()
    {
        // The recorder is removed and added again so that it stands behind the throwing listener;
        // a plain event call would stop at the exception and never reach it. Removing works
        // because delegates for the same method and object are equal.
        _player.Completed -= _completed.Add;
        _player.Completed += _ => throw new InvalidOperationException();
        _player.Completed += _completed.Add;
        _player.Skin = "green";
        _player.Play("fly");
        Frames(3);

        Assert.Equal(["fly"], _completed);
        // One error each for the unknown skin, the unknown animation and the listener.
        Assert.Equal(3, Errors.Count);
        Errors.Clear();
    }

    [Fact]
    public void SpriteKeysSwitchWithoutBlendingAlsoInReverse()
    {
        var rig = Rig.Parse("test", "part eye\nanim shut 1\n eye sprite 0=open 0.25=shut\nanim open 1 reverse=shut");
        string? Shown(string animation, float time) => rig.Animations[animation].Tracks[0].At(time).Sprite;

        Assert.Equal(("open", "shut"), (Shown("shut", 0.2f), Shown("shut", 0.3f)));
        // Reversed, the key at 0.25 lies at 0.75, so 0.7 still shows shut and 0.8 shows open.
        Assert.Equal(("shut", "open"), (Shown("open", 0.7f), Shown("open", 0.8f)));
    }

    [Fact]
    public void EveryFaultyLineIsReportedWithItsWord()
    {
        (string Line, string Word)[] faults =
        [
            ("part a at=3", "'3'"),
            ("part b parent=c", "'c'"),
            ("part a", "'a'"),
            ("anim x 1 like=y", "'like=y'"),
            ("  a wobble 0=1", "'wobble'"),
            ("  a turn 0.5=1 0.2=2", "'0.2=2'"),
            ("  a turn 2=1", "'2=1'"),
            ("  a turn Springy 0=1", "'Springy'"),
            ("bone z", "expected"),
        ];
        string source = string.Join('\n', faults.Select(fault => fault.Line));
        var error = Assert.Throws<InvalidDataException>(() => Rig.Parse("bad", source));

        string[] problems = error.Message.Split('\n');
        // One problem for each line: parsing must go on after a fault, and no fault may cause a
        // second report. The third line counts as a duplicate although the first, with the same
        // name, was faulty too.
        Assert.Equal(faults.Length, problems.Length);
        Assert.All(problems, (problem, i) => Assert.Matches($"^bad, line {i + 1}: .*{faults[i].Word}", problem));
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        // The recorder's list would allocate as it grows, so an empty listener takes its place and
        // the event is still raised.
        _player.Completed -= _completed.Add;
        _player.Completed += _ => { };
        _player.Play("wave", loop: true);
        Seconds(2);
        Assert.Equal(0, BytesAllocatedIn(seconds: 3));
    }
}
