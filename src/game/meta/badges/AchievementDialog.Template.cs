/*
 * Frames the badge pages with a page indicator and the share and close buttons, all wired to one
 * BadgesListPanel.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Meta.Badges;

[DialogTemplate(Const.Dialog.ACHIEVEMENT)]
public sealed partial class AchievementDialog : ITemplate
{
    /// <summary>
    /// Kept as a field because Init fills this same panel and OnShareClick shares from it.
    /// </summary>
    private readonly BadgesListPanel _badgesListPanel = new();
    private readonly Indicator _indicator = new();

    public Node Build()
    {
        var share = Buttons.Secondary("Share", "dlg_badge_share", OnShareClick, icon: "share")
            .At(Place.Bottom(0, 70, 320, 96));
        var back = Buttons.Close(OnReturnClick).At(Place.TopRight(-20, -18, 76, 76));
        (_badgesListPanel.indicator, _badgesListPanel.shareButton, _badgesListPanel.returnButton) =
            (_indicator, share.Node, back.Node);
        // The panel already holds its indicator and buttons here, before its own Build runs.
        return DialogFrame.Root(this, DialogFrame.Panel(640, 940, "dlg_badge_title", null,
            _badgesListPanel.Build(),
            _indicator.At(Place.Bottom(0, 152, 600, 24)),
            share,
            back));
    }
}
