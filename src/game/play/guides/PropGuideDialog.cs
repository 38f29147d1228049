using Versewheel.Floor.Display.Dialogs;
using Versewheel.Play.Items.Effects;

namespace Versewheel.Play.Guides;

/// <summary>A tutorial that rings buttons of the item bar with light and explains them in a bubble above.</summary>
public abstract partial class PropGuideDialog(string analyticsLabel, string picture, string hintKey) : BaseDialog
{
    private const float AboveLowerEdge = 100;

    private readonly Template<GuideButtonLightAni> guideButtonLightAni = Template.Of<GuideButtonLightAni>();
    private readonly List<GuideButtonLightAni> anis = [];

    /// <summary>Puts the bubble over a button whose lower edge is at <paramref name="yOffset"/>.</summary>
    public void SetPosition(float yOffset) => _bubble.LocalPositionY((_bubble.Size.Y / 2) + yOffset + AboveLowerEdge);

    public void SetLightAni(Node rect) => anis.Add(GuideButtonLightAni.Around(rect, guideButtonLightAni, Node));

    public override void Close()
    {
        base.Close();
        anis.ForEach(ring => ring.Dispose());
        anis.Clear();
    }

    protected override void OnStarted() => GuideLog.Shown(analyticsLabel);
}
