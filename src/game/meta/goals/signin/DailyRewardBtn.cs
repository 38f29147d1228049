using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Meta.Goals.SignIn;

/// <summary>The side menu's entry to the sign-in, which shows the day that is, or is about to be, collected.</summary>
public sealed partial class DailyRewardBtn : LeftMenuEntranceBtn
{
    public DailyRewardBtn() => menuType = MenuType.DailyReward;

    public void SetDay(int day)
    {
        _dayText.Text = $"{day}";
        _dayNode.Active = true;
    }

    public override void OnSelected()
    {
        base.OnSelected();
        _dayText.Color = _dayPlate.Color = normalColor;
    }

    public override void OnUnselected()
    {
        base.OnUnselected();

        // The plate dims with the entry, so that the grey day still reads on it.
        _dayText.Color = _dayPlate.Color = unselectedColor;
    }
}
