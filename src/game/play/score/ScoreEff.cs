namespace Versewheel.Play.Score;

/// <summary>The "+n" of a word's points, whose olive leaf then flies to the score.</summary>
public sealed partial class ScoreEff : StageRecycleItem<ScoreEff>
{
    public static ScoreEff Instance(Template<ScoreEff> template, Node parent)
    {
        var effect = PoolHelper.Create(template);
        effect.Node.SetParent(parent);
        return effect.Active();
    }

    public void GetScore(int count, Node start, Node end, Action? finish)
    {
        countTmp.Text = $"+{count}";
        getEff.Active = countTmp.Node.Active = true;
        Node.Position = start.Position;

        // Aimed in the panel's own space: the panel slides away during the flight of a level's last word.
        Tween.Sequence(this)
            .Insert(0.5f, countTmp.TweenAlpha(0, 0.5f).Eased(Ease.Linear))
            .Insert(1, Node.TweenLocalPosition(Node.Parent!.ToLocal(end.Position), 1).Eased(Ease.InCubic))
            .Call(Arrive + finish)
            .Wait(0.7f)
            .OnComplete(Dispose);
    }

    public override void OnRecycle()
    {
        this.KillTweens();
        getEff.Active = addEff.Active = countTmp.Node.Active = false;
        countTmp.Alpha = 1;
        base.OnRecycle();
    }

    private void Arrive() => (getEff.Active, addEff.Active) = (false, true);
}
