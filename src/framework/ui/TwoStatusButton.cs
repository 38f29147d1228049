namespace BaseFramework.UI;

/// <summary>Flips the image of the button on its node between two sprites with every click.</summary>
public sealed class TwoStatusButton : Component
{
    private Sprite? _activeSprite;

    public bool isActive { get; set; } = true;

    public Sprite? inactiveSprite { get; set; }

    protected override void OnCreated()
    {
        _activeSprite = Node.Get<Image>()?.Sprite;
        Node.Get<Button>()?.Clicked += Flip;
    }

    private void Flip()
    {
        isActive = !isActive;
        Node.Get<Image>()?.Sprite = isActive ? _activeSprite : inactiveSprite;
    }
}
