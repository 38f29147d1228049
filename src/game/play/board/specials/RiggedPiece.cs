using System.Diagnostics.CodeAnalysis;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Res;

namespace Versewheel.Play.Board.Specials;

/// <summary>A special cell played by a rig: it appears, idles, and holds input off while it is collected.</summary>
public abstract class RiggedPiece<
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>
    : CellPiece<T>
    where T : RiggedPiece<T>
{
    private const string Appear = "appear";
    private const string Idle = "idle";
    private const string Leave = "collect";

    protected RiggedPiece(string rig)
    {
        Player = new RigPlayer(rig);
        Player.Completed += OnCompleted;
    }

    protected RigPlayer Player { get; }

    public override void OnRecycle()
    {
        Player.Clear();
        base.OnRecycle();
    }

    protected void PlayAppear()
    {
        Player.Play(Appear);
        Player.Queue(Idle, loop: true);
    }

    /// <summary>Lifts it above the tile that is about to cover its cell.</summary>
    protected void BeginCollect()
    {
        BoardInput.Hold();
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_GAMEPLAY_CORRECT);
        Node.TakeOff();
    }

    protected void PlayCollect() => Player.Play(Leave);

    protected virtual void OnAppeared()
    {
    }

    /// <summary>Pays or announces the reward. Input comes back afterwards.</summary>
    protected abstract void OnCollected();

    private void OnCompleted(string animation)
    {
        if (animation == Appear)
            OnAppeared();
        if (animation != Leave)
            return;

        // Guarded, so that a failing listener cannot leave input off.
        EngineConsole.Guard(OnCollected);
        BoardInput.Release();
    }
}
