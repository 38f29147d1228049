using Pendix2.Config;
using Versewheel.Floor.Records;
using Versewheel.Floor.Res;
using Versewheel.Meta.Tourney.Rivals;

namespace Versewheel.Meta.Tourney.Ranking;

/// <summary>One row of the ranking: medal or rank, avatar, name, the rank's reward and the points.</summary>
public sealed partial class RankItem : Component
{
    /// <summary>The index of someone outside the list.</summary>
    public const int Unranked = -2;

    private IRankable? rankAble_;
    private int index_;
    private RankRewardBean? rankRewardBean_;
    private Tween? shakeTween_;

    public IRankable? RankAble => rankAble_;

    /// <param name="rankAble">Whose row it is.</param>
    /// <param name="index">The rank less one, or <see cref="Unranked"/>.</param>
    public void Init(IRankable rankAble, int index)
    {
        (rankAble_, index_, rankRewardBean_) =
            (rankAble, Math.Max(index, 0), RankRewardManager.instance.GetReward(index + 1));
        bgImage.Sprite = bgSprites[rankAble is Robot ? index_ % 2 : 2];
        rankImage.Sprite = rankSprites.ElementAtOrDefault(index);
        rankImage.Node.Active = rankImage.Sprite is not null;
        rankText.Node.Active = !rankImage.Node.Active;
        rankText.Text = index >= 1 ? $"{index + 1}" : "-";
        nameText.Text = rankAble.Name;
        scoreText.Text = $"{rankAble.ShowScore}";
        avatarImage.Show(rankAble.AvatarName);

        var reward = rankRewardBean_;
        rewardPanel.Active = reward is not null;
        rewardText.Text = $"{reward?.Count}";
        rewardImage.Sprite = SpriteManager.instance.GetShopSprite(reward?.Image);
        if (reward is not null)
            coverImage.Node.Active = false;
    }

    /// <summary>No height also hides it.</summary>
    public void SetHeight(float heightY) => (Node.Size, Node.Active) = (Node.Size with { Y = heightY }, heightY > 0);

    public void SetVisible(bool visible) => contentPanel.Active = bgImage.Enabled = visible;

    public void StartShake(bool shake)
    {
        if (shake)
        {
            shakeTween_ ??= Tween.Sequence(this)
                .Append(Node.TweenScale(1.03f, 0.07f))
                .Append(Node.TweenScale(1, 0.07f))
                .Looped();
            return;
        }

        shakeTween_?.Kill();
        (shakeTween_, Node.Scale) = (null, Vector2.One);
    }

    /// <summary>A white flash that fades.</summary>
    public Tween CoverImageAni(float duration, float delay) =>
        Tween.Value(this, 1, 0, duration, alpha => coverImage.Alpha = alpha)
            .Delayed(delay)
            .OnStart(() => coverImage.Node.Active = true);

    /// <summary>Grows or shrinks the row, for a list that makes room as its rows change height.</summary>
    public Tween DoMoveItems(
        float fromHeight, float toHeight, float duration, float delay, Action<float>? update, Action? finish) =>
        Tween.Value(this, fromHeight, toHeight, duration, height =>
        {
            SetHeight(height);
            update?.Invoke(height);
        }).Delayed(delay).OnComplete(finish);
}
