namespace Versewheel.Verses.Text;

/// <summary>The blank that covers one word of a verse until its tile lands.</summary>
public sealed partial class VersePuzzlePlaceHolder : Component
{
    private const float aniDuration = 0.75f;
    private const float scaleSize = 1.1f;
    private const float verticalIncrement = 20;

    private string aniName = "";
    private RigPlayer skeletonGraphic = null!;
    private Image imageBg = null!;

    public enum EnableStatus
    {
        Enable,
        DisEnable,
    }

    public EnableStatus status { get; private set; }

    /// <summary>The hidden word as the verse spells it.</summary>
    public string text { get; set; } = "";

    public Node rectTransform => Node;

    /// <summary>Heard as the blank starts to melt, while it still hides what lies under it.</summary>
    public event Action? Revealing;

    /// <summary>The box of the word. The blank takes a little more room than that.</summary>
    public Vector2 size
    {
        set
        {
            Node.SizeDelta = (value * scaleSize) + new Vector2(0, verticalIncrement);
            imageBg.Node.SizeDelta = value + Overlap;
            skeletonGraphic.Node.Scale = new Vector2(Math.Min(((text.Length - 3) * 0.1f) + 0.7f, 1), 1);
        }
    }

    /// <summary><paramref name="position"/> is in the parent's space: the dialog may still be popping up.</summary>
    public static VersePuzzlePlaceHolder Instance(
        Template<VersePuzzlePlaceHolder> template,
        Node parentTransform,
        Vector2 position,
        Vector2 sizeData,
        string realTextString)
    {
        var holder = template.Instantiate(parentTransform);
        (holder.Node.LocalPosition, holder.text) = (position, realTextString);
        holder.size = sizeData;
        return holder;
    }

    public bool IsEnable() => status == EnableStatus.Enable;

    public void OnDisableStatus() => status = EnableStatus.DisEnable;

    /// <summary>Melts away, so that the word printed underneath shows.</summary>
    public void PlayAni()
    {
        Revealing?.Invoke();
        skeletonGraphic.Completed += Hide;
        skeletonGraphic.Play(aniName);
        imageBg.TweenAlpha(0, aniDuration).Eased(Ease.Linear);
    }

    private void Hide(string animation)
    {
        skeletonGraphic.Completed -= Hide;
        Node.Active = false;
    }
}
