using Google.Protobuf.Collections;
using Pendix2.Config;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Meta.Badges;

/// <summary>
/// Badges as full pages: the whole table from the profile, or the ones just completed from the play screen.
/// </summary>
public sealed partial class AchievementDialog : BaseDialog
{
    /// <param name="cleanNew">Whether a page that is shown loses its NEW mark.</param>
    public void Init(RepeatedField<AchievementBean> beans, int selectIndex, bool cleanNew) =>
        _badgesListPanel.Init(beans, selectIndex, cleanNew);

    public void OnReturnClick() => Close();

    public void OnShareClick() => BadgeSharing.Share(_badgesListPanel, null);
}
