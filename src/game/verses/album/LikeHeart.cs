using Versewheel.Verses.Cards;

namespace Versewheel.Verses.Album;

/// <summary>A heart on a node of its own, full while the player likes a card.</summary>
public sealed class LikeHeart : Image
{
    private readonly Sprite? likeSprite = Art.Get("icons/heart_filled");
    private readonly Sprite? unLikeSprite = Art.Get("icons/heart");
    private readonly Color _plain;
    private readonly Color _liked;

    public LikeHeart(Color plain, Color liked)
    {
        (_plain, _liked) = (plain, liked);
        this.At("Heart", Place.Center(50, 50));
    }

    public void Show(string cardName) =>
        (Sprite, Color) = CardInfoHelper.instance.IsLike(cardName) ? (likeSprite, _liked) : (unLikeSprite, _plain);

    /// <summary>Likes or unlikes the card, with a beat.</summary>
    public void Toggle(string cardName)
    {
        CardInfoHelper.instance.ToggleLike(cardName);
        Show(cardName);
        Node.KillTweens();
        Node.Scale = new Vector2(0.5f);
        Node.TweenScale(1, 0.35f).Eased(Ease.OutBack);
    }
}
