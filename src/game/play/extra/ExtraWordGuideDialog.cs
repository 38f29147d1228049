using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Services.Analytics;

namespace Versewheel.Play.Extra;

/// <summary>Explains extra words, once, beside the button that collects them.</summary>
public sealed partial class ExtraWordGuideDialog : BaseDialog
{
    private const float Clearance = 100;

    /// <param name="yOffset">The lower edge of the button, from the bottom of the screen.</param>
    public void SetPosition(float yOffset) =>
        contentTransform!.AnchorPosY((contentTransform!.Size.Y / 2) + yOffset + Clearance);

    protected override void OnStarted() =>
        AnalyticsUtil.LogEvent(
            Const.Analytics.Guide.DLG_GUIDE, Const.Analytics.Guide.KEY_SHOW, Const.Analytics.Guide.VALUE_EXTRAWORD);
}
