using Versewheel.Floor.Data.Catalogue;
using Versewheel.Levels;

namespace Versewheel.Verses.Cards;

/// <summary>An envelope's picture as a square card, with its source for a caption and its stamp.</summary>
public partial class EnvelopCardImg : Component
{
    private const float moveOffset = -155;
    private const float startAngle = 92;
    private const float startScale = 0.71f;
    private const float durationTime = 0.8f;

    private Image _image = null!;
    private Label _fromText = null!;
    private Node _fromBg = null!;
    private Vector2 originalLocalPosition;
    private Vector2 _originalScale;

    /// <summary>The middle of its lower edge.</summary>
    public Node bottomTransform { get; private set; } = null!;

    public CardStamp cardStamp { get; } = new();

    public EnvelopeBean? envelopeBean
    {
        get;
        set
        {
            field = value;
            _image.Sprite = value is null ? null : CardManager.instance.GetSprite(value);
        }
    }

    /// <summary>Whether the caption leaves out the verse numbers. Set it after the envelope.</summary>
    public bool showFromThumbnail
    {
        get;
        set
        {
            field = value;
            if (envelopeBean is null)
                return;

            _fromText.Text = value ? envelopeBean.ft : envelopeBean.Source;
            hideFrom = envelopeBean.Source.Length == 0;
        }
    }

    public bool hideFrom { get => !_fromBg.Active; set => _fromBg.Active = !value; }

    /// <summary>Shows an envelope the way the map and the play screen do: only the newest has a caption.</summary>
    public void Present(EnvelopeBean envelope)
    {
        envelopeBean = envelope;
        showFromThumbnail = LevelManager.instance.IsLatestEnvelop(envelope);
        hideFrom |= !showFromThumbnail;
    }

    public void PlayShow(Action? finish) => Play(turn => turn.From().Eased(Ease.OutCubic)).OnComplete(finish);

    /// <summary>Ends back at rest, ready to be shown again, so <paramref name="finish"/> should hide it.</summary>
    public void PlayHide(Action? finish) => Play(turn => turn.Eased(Ease.InCubic)).OnComplete(() =>
    {
        (Node.LocalPosition, Node.Scale, Node.RotationY, Node.Alpha) = (originalLocalPosition, _originalScale, 0, 1);
        finish?.Invoke();
    });

    public void PlayStampAni(string cardId, Action? finish) => cardStamp.PlayStampAni(cardId, finish);

    protected override void OnCreated()
    {
        (originalLocalPosition, _originalScale) = (Node.LocalPosition, Node.Scale);
        Node.SizeDelta = new Vector2(EnvelopCardSize.instance.cardSize.X);
    }

    private Timeline Play(Func<Tween, Tween> shape) => Tween.Sequence(this)
        .Append(shape(Node.TweenScale(_originalScale * new Vector2(1, startScale), durationTime)))
        .Join(shape(Node.TweenLocalPositionY(originalLocalPosition.Y + moveOffset, durationTime)))
        .Join(shape(Node.TweenRotationY(startAngle, durationTime, shorterWay: true)))
        .Join(shape(Node.TweenAlpha(0, durationTime)));
}
