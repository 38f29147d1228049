using BaseFramework;
using Versewheel.Desktop.Notes;

namespace Versewheel.Desktop.Ads.Cards;

/// <summary>
/// A full-screen house ad: a verse or a tip on a landscape. It can be closed at once; with a reward it counts down
/// first, and completes only if it is watched out. It outlives the scene under it.
/// </summary>
internal sealed partial class HouseCard : Component
{
    public const float RewardSeconds = 5;

    private readonly (string Picture, string Text, string? Reference) _content;
    private readonly float _rewardSeconds;
    private float _left;
    private bool _isComplete;
    private bool _isClosed;

    private HouseCard((string Picture, string Text, string? Reference) content, float rewardSeconds) =>
        (_content, _rewardSeconds, _left) = (content, rewardSeconds, rewardSeconds);

    public event Action? Clicked;

    public event Action? Completed;

    public event Action? Closed;

    /// <summary>The app is in the background, and the countdown waits for it.</summary>
    public bool IsPaused { get; set; }

    public static HouseCard Spawn((string Picture, string Text, string? Reference) content, float rewardSeconds)
    {
        var card = new HouseCard(content, rewardSeconds);
        Stage.Spawn(card.Build()).KeepAcrossScenes();
        return card;
    }

    public void Close()
    {
        if (_isClosed)
            return;

        _isClosed = true;
        Node.Destroy();

        // Its landscape was read for it alone, and would otherwise stay with the resources until the map's next theme.
        Resources.ReleaseUnused();
        if (IsReward && !_isComplete)
            DesktopNote.Show(Localization.Text("house_ad_reward_missed"));
        Closed?.Invoke();
    }

    protected override void OnCreated() => ShowCountdown();

    protected override void Update()
    {
        if (_rewardSeconds <= 0 || _isComplete || IsPaused)
            return;

        _left = Math.Max(0, _left - Time.RealDelta);
        ShowCountdown();
        if (_left > 0)
            return;

        _isComplete = true;
        (_bar.Active, _continue.Active) = (false, true);
        Completed?.Invoke();
    }

    private void ShowCountdown()
    {
        if (_rewardSeconds <= 0)
            return;

        _countdown.Text = _left > 0
            ? Localization.Text("house_ad_reward_in", (int)MathF.Ceiling(_left))
            : Localization.Text("house_ad_reward_ready");
        _fill.FillAmount = 1 - (_left / _rewardSeconds);
    }

    private void OnCardClick() => Clicked?.Invoke();
}
