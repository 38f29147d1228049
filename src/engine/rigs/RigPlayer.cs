using Versewheel.Engine.Assets;
using Versewheel.Engine.Drawing;
using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Rigs;

/// <summary>
/// Shows a rig at the centre of its node and plays its animations, one at a time. Rewards and the input switch wait on
/// <see cref="Completed"/>, so it is raised whether or not anything is drawn, and even for a missing animation.
/// </summary>
public sealed class RigPlayer : Component
{
    private readonly Rig _rig;
    private readonly RigFigure _figure;
    private readonly RigPlayhead _playhead;
    private IReadOnlyList<SkinPatch> _patches = [];

    /// <param name="name">The rig's file name in content/art/rigs, without the extension.</param>
    /// <param name="looping">An animation to loop from the start.</param>
    public RigPlayer(string name, string? looping = null)
        : this(Resources.Require<Rig>(Rig.Folder + name) ?? Rig.Parse(name, ""))
    {
        if (looping is not null)
            Play(looping, loop: true);
    }

    public RigPlayer(Rig rig)
    {
        _rig = rig;
        _figure = new RigFigure(rig);
        _playhead = new RigPlayhead(RaiseCompleted);
        ShowPose();
    }

    /// <summary>Raised with an animation's name at the end of each pass; never for one that was replaced.</summary>
    public event Action<string>? Completed;

    /// <summary>The animation that plays or holds its last pose, if any.</summary>
    public string? Animation => _playhead.Animation?.Name;

    public bool IsPlaying => _playhead.IsPlaying;

    /// <summary>A figure that plays a loop, such as a breathing light, is ambient life.</summary>
    internal override bool MarksDecoration => _playhead.Loops;

    /// <summary>How fast its time runs; 0 freezes it.</summary>
    public float Speed { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>Multiplies the colour of every part, but not of what is attached.</summary>
    public Color Tint
    {
        get;
        set
        {
            field = value;
            ShowPose();
        }
    } = Color.White;

    /// <summary>The skin it wears; null for the parts' own looks.</summary>
    public string? Skin
    {
        get;
        set
        {
            field = value;
            _patches = value is null
                ? []
                : _rig.Skins.GetValueOrDefault(value) ?? Missing<SkinPatch[]>("skin", value, []);
            ShowPose();
        }
    }

    /// <summary>Starts an animation now, in place of whatever plays or waits.</summary>
    public void Play(string animation, bool loop = false)
    {
        _playhead.Play(Find(animation), loop);
        ShowPose();
    }

    /// <summary>
    /// Starts an animation when those before it have ended; a looping one gives way at the end of a pass.
    /// </summary>
    public void Queue(string animation, bool loop = false)
    {
        _playhead.Enqueue(Find(animation), loop);
        ShowPose();
    }

    /// <summary>Drops whatever plays or waits, and returns to the rest pose.</summary>
    public void Clear()
    {
        _playhead.Clear();
        ShowPose();
    }

    /// <summary>The node of a part, to read its place or to hang things on.</summary>
    public Node Part(string name) => _figure.Find(name) ?? Missing("part", name, _figure.Root);

    /// <summary>Hangs nodes on a part, to move and fade with it. They are placed in its picture's rectangle.</summary>
    public RigPlayer Attach(string part, params StageObject[] riders)
    {
        Part(part).Add(riders);
        return this;
    }

    internal override void Attach(Node node)
    {
        base.Attach(node);
        node.Add(_figure.Root);
    }

    protected internal override void Update()
    {
        if (!IsPlaying)
            return;

        _playhead.Advance(Time.Delta * Speed);
        ShowPose();
    }

    private void ShowPose() => _figure.Show(_playhead.Animation, _playhead.Time, _patches, Tint);

    private RigAnimation Find(string name) =>
        _rig.Animations.GetValueOrDefault(name) ?? Missing("animation", name, new RigAnimation(name, 0, []));

    private T Missing<T>(string kind, string name, T standIn)
    {
        EngineConsole.Error($"The rig {_rig.Name} has no {kind} {name}.");
        return standIn;
    }

    private void RaiseCompleted(string animation)
    {
        // A listener may read where the parts have ended up.
        ShowPose();
        foreach (var listener in Delegate.EnumerateInvocationList(Completed))
            EngineConsole.Guard(listener, animation);
    }
}
