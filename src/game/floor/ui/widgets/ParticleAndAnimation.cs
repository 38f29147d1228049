/*
 * Starts a whole effect through Play, which gives emitters and rigs the same loop flag, those on
 * inactive nodes included.
 */
namespace Versewheel.Floor.UI.Widgets;

/// <summary>Starts every emitter below its node, and every rig's current animation, together.</summary>
public sealed class ParticleAndAnimation : Component
{
    public void PlayOnce() => Play(loop: false);

    public void PlayLoop() => Play(loop: true);

    private void Play(bool loop)
    {
        foreach (var emitter in Node.All<ParticleEmitter>(includeInactive: true))
        {
            emitter.Loops = loop;
            emitter.Play();
        }

        // Rigs without an animation are left out, and the list is complete before the first one
        // plays.
        foreach (var rig in Node.All<RigPlayer>(includeInactive: true).Where(rig => rig.Animation is not null).ToList())
            rig.Play(rig.Animation!, loop);
    }
}
