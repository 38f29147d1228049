/*
 * Takes one day's box through its states and, for today's, on to the sign-in dialog. One Init sets
 * up a later day, the other a day already taken, and Open starts today's. From Open the rig's
 * Completed event carries the box on: the opening clip leads to the opened clip, whose end shows
 * the rewards and opens the dialog. Tomorrow's box waits for the close event before it jumps and
 * shows its tip.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Meta.Goals.SignIn;

/// <summary>One day's gift box in the sign-in panel: closed, waiting for tomorrow, opening, or opened.</summary>
public sealed partial class DailyRewardItem : Component
{
    /// <summary>
    /// The status is the last part of a clip's name: box 2 opening plays
    /// ani_dailyreward_openbox_2_2. OnAnimationComplete tells clips apart by that ending, so no
    /// status may end like another.
    /// </summary>
    public const int StatusClosed = 1;
    public const int StatusOpening = 2;
    public const int StatusOpened = 3;

    private readonly List<DailyRewardOpenItem> _cells = [];
    private bool _isGiftPrepared;

    public string aniName { get; } = "ani_dailyreward_openbox_{0}_{1}";

    public string jumpName { get; } = "ani_dailyreward_waitbox{0}";

    public int index { get; private set; }

    public RewardBean[] rewardBeans { get; private set; } = [];

    public Node? effect { get; private set; }

    /// <summary>
    /// Two neighbouring days share a box: indexes 0 and 1 give 1, 2 and 3 give 2. The index must
    /// therefore be set before a skin or clip is chosen.
    /// </summary>
    private int BoxNumber => (index / 2) + 1;

    /// <summary>A later day, still closed.</summary>
    /// <param name="jump">Whether it is tomorrow's box and today's gift is already taken.</param>
    public void Init(string text, int index, int currentIndex, bool jump)
    {
        (_dayText.Text, this.index) = (text, index);
        ItemStatus(index, currentIndex);
        PrepareGift();
        _gift.Active = true;
        PlayAni(StatusClosed, jump);
        // Only the day after the current one goes further: with currentIndex 2, index 3 passes and
        // index 4 returns.
        if (index != currentIndex + 1)
            return;

        if (jump)
            _tomorrowTip.Active = true;
        else
            this.ListenUntilDisabled<DailyRewardCloseEvent>(OnDailyRewardClose);
    }

    /// <summary>A day already taken.</summary>
    public void Init(string text, RewardBean[]? rewardBeans, int currentIndex)
    {
        _dayText.Text = text;
        this.rewardBeans = rewardBeans ?? [];
        ItemStatus(index, currentIndex);
        _doneMark.Active = true;
        _gift.Active = false;
        ShowReward();
    }

    /// <summary>Today's box, which opens now and then hands its rewards to the dialog.</summary>
    public void Open(string text, RewardBean[]? rewardBeans, int index)
    {
        (_dayText.Text, this.rewardBeans, this.index) = (text, rewardBeans ?? [], index);
        PrepareGift();
        _gift.Active = true;
        // Removed before it is added, so a repeated Open still leaves one handler and the dialog
        // opens once.
        _rig.Completed -= OnAnimationComplete;
        _rig.Completed += OnAnimationComplete;
        PlayAni(StatusOpening, false);
    }

    /// <summary>One cell for each reward, and an empty second one under a single reward.</summary>
    public void ShowReward()
    {
        // Cells are reused, so those beyond the new count would otherwise keep showing old
        // rewards.
        foreach (var cell in _cells)
            cell.Hide();
        // One reward gives 2, so the second cell gets null; no rewards give two empty cells, and
        // three give three.
        int count = Math.Max(rewardBeans.Length, 2);
        for (int i = 0; i < count; i++)
            Cell(i).Init(rewardBeans.ElementAtOrDefault(i));
    }

    public void PlayAni(int status, bool jump)
    {
        _rig.Skin = $"box{BoxNumber}";
        if (jump)
            _rig.Play(jumpName.Format(BoxNumber), loop: true);
        else
            _rig.Play(aniName.Format(BoxNumber, status));
    }

    public void ItemStatus(int index, int currentIndex) => _doneMark.Active = index < currentIndex;

    protected override void OnDisabled()
    {
        effect?.Destroy();
        effect = null;
    }

    private void OnAnimationComplete(string animation)
    {
        // For box 1 the clip ending in _2 comes here and starts the one ending in _3, whose end
        // reaches the other branch.
        if (animation.EndsWith($"{StatusOpening}", StringComparison.Ordinal))
        {
            _gift.ChangeCanvasSorting(Const.Canvas.Layer.GUIDE, 3);
            PlayAni(StatusOpened, false);
            effect = OpeningEffect().SetParent(Node);
            // Puts the effect after the day text and before the gift among the children.
            effect.SiblingIndex = 1;
        }
        else if (animation.EndsWith($"{StatusOpened}", StringComparison.Ordinal))
        {
            _rig.Completed -= OnAnimationComplete;
            ShowReward();
            _gift.ChangeCanvasUnsorting();
            _gift.Active = false;
            _doneMark.Active = true;
            DialogManager.instance.Open<DailyRewardDialog>(
                Const.Dialog.DAILY_REWARD, dialog => dialog.Init(rewardBeans));
        }
    }

    private void OnDailyRewardClose(DailyRewardCloseEvent _)
    {
        // Both sign-in dialogs can send this event, so the box stops listening after the first.
        this.StopListening<DailyRewardCloseEvent>(OnDailyRewardClose);
        PlayAni(StatusClosed, jump: true);
        _tomorrowTip.Active = true;
    }

    private void PrepareGift()
    {
        if (_isGiftPrepared)
            return;

        _isGiftPrepared = true;
        _rig.Skin = $"box{BoxNumber}";
    }

    private DailyRewardOpenItem Cell(int at)
    {
        // Adds cells up to the index asked for, so their order in the row matches the rewards.
        while (_cells.Count <= at)
            _cells.Add(_cellTemplate.Instantiate(_rewardPanel));
        return _cells[at];
    }
}
