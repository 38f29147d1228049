namespace Versewheel.Levels.Backdrop;

/// <summary>Something that happens in a background, played by the rig on its node.</summary>
public class ThemeBgEffect : Component
{
    private RigPlayer? _rig;

    public string effName { get; init; } = "";

    /// <summary>Whether it stays in sight after its animation.</summary>
    public bool persistent { get; set; }

    /// <summary>Whether it takes turns with the background's other random effects.</summary>
    public bool random { get; init; }

    protected RigPlayer? Rig
    {
        get
        {
            if (_rig is null && (_rig = Node.Get<RigPlayer>()) is not null)
                _rig.Completed += OnAnimationEnd;

            return _rig;
        }
    }

    public virtual void Init(bool show) => Node.Active = persistent &= show;

    public void StartEff()
    {
        Node.Inactive().Active();
        Rig?.Play(effName);
    }

    private void OnAnimationEnd(string animation)
    {
        if (!persistent)
            Node.Active = false;
    }
}
