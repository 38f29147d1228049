/*
 * Sets the bar's fill and the labels and pictures of its two marks in one call to SetProgressInfo,
 * which needs Build to have run because the arrays start empty.
 */
using Versewheel.Floor.UI.Progress;

namespace Versewheel.Shop.Piggy;

/// <summary>The piggy's bar, with a mark at its end and, after the free claim, one half way.</summary>
public sealed partial class PiggyCoinProgress : Component
{
    private const float FillSeconds = 1.2f;

    private ProgressFillBar progressFillBar = null!;
    private Node[] coinTransform = [];
    private Label[] coinTexts = [];
    private Image[] coinImages = [];
    private Sprite?[] coinIcon = [];

    /// <summary>
    /// The status is also the index of the end mark's picture, so it must be 0 or 1.
    /// </summary>
    public void SetProgressInfo(bool needAni, int current, int full, PiggyBankManager.PiggyStatus status)
    {
        // The cast comes before the division, so 150 of 600 gives 0.25 and not 0.
        if (needAni)
            progressFillBar.Progress((float)current / full, FillSeconds);
        else
            progressFillBar.SetProgress((float)current / full);

        (coinTexts[0].Text, coinTexts[1].Text) = ($"{full / 2}", $"{full}");
        (coinImages[0].Sprite, coinImages[1].Sprite) = (coinIcon[0], coinIcon[(int)status]);
        coinTransform[0].Active = status == PiggyBankManager.PiggyStatus.Buy;
    }
}
