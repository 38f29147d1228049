/*
 * Steps a rig through a list of animations by index, with the rig's Completed event calling back
 * into PlayAnimation to start the next.
 */
namespace Versewheel.Verses.Puzzle;

/// <summary>Plays a rig's animations one after another once it is shown, and loops the last.</summary>
public sealed class VersePuzzleCardAnim(RigPlayer skeletonGraphic, params string[] aniNames) : Component
{
    private int index;

    public void PlayAnimation()
    {
        if (index >= aniNames.Length)
            return;

        bool isLast = index == aniNames.Length - 1;
        // Taken off first so that the handler is never on twice; the looping last animation goes
        // without it.
        skeletonGraphic.Completed -= PlayComplete;
        if (!isLast)
            skeletonGraphic.Completed += PlayComplete;

        skeletonGraphic.Play(aniNames[index++], loop: isLast);
    }

    protected override void OnStarted() => PlayAnimation();

    protected override void OnDestroyed()
    {
        if (skeletonGraphic.Exists())
            skeletonGraphic.Clear();
    }

    private void PlayComplete(string entry) => PlayAnimation();
}
