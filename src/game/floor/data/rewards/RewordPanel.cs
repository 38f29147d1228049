namespace Versewheel.Floor.Data.Rewards;

/// <summary>A reward's icon with its amount. The view that holds it lays the two out.</summary>
public sealed class RewordPanel(Image iconImg, Label rewardText) : Component
{
    public Image iconImg { get; } = iconImg;

    public Label rewardText { get; } = rewardText;

    public string formatString { get; init; } = Multiplier.FORMAT;

    public void Init(Sprite? sprite, float reward)
    {
        Node.Active = true;
        iconImg.Sprite = sprite;
        rewardText.Text = StringExtension.Format(formatString, reward);
    }
}
