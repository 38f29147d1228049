/*
 * Joins a hand and a line into a guide that runs between two nodes set by the caller. Both nodes
 * must be set before StartGuide, which hands a three-point path to one reused GuidePathMove.
 */
using Versewheel.Play.Shared;

namespace Versewheel.Verses.Manual;

/// <summary>A hand that travels on a gentle curve from one node to another, drawing a line.</summary>
public sealed class VersePuzzleDragGuide : Component, ITemplate
{
    private readonly Node chipImg = Guides.Hand(taps: false).Hidden();
    private readonly LineController lineController = new();
    private GuidePathMove? _guidePathMove;

    public Node? startTransform { get; set; }

    public Node? endTransform { get; set; }

    public Node Build()
    {
        lineController.SetRendererColor(Palette.Gold.WithAlpha(0.8f));
        return new Node("DragGuide") { this, lineController.Build(), chipImg };
    }

    public void StartGuide(int loops, Action? onFinish)
    {
        // A missing end leaves everything as it was, including a guide that is already running.
        if (!startTransform.Exists() || !endTransform.Exists())
            return;

        Node.Active = true;
        var (from, to) = (startTransform.GetCenterPosition(), endTransform.GetCenterPosition());
        _guidePathMove ??= new GuidePathMove(chipImg, lineController);
        // GuidePathMove ignores a start while it is playing, so the old run has to be stopped
        // before the hand can take a new path.
        _guidePathMove.StopGuide(clearLine: true);
        // The middle point lies off the straight line and bends it: from (0, 0) to (10, 10) it is
        // (6, 5).
        _guidePathMove.StartGuide([from, from + ((to - from) * new Vector2(0.6f, 0.5f)), to], 1, 1, loops, onFinish);
    }

    public void StopGuide()
    {
        Node.Active = false;
        _guidePathMove?.StopGuide(clearLine: true);
    }
}
