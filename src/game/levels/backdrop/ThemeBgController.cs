namespace Versewheel.Levels.Backdrop;

/// <summary>
/// The one theme background. It outlives scenes, so that it stands behind both the map and the play screen.
/// </summary>
public sealed class ThemeBgController : Component
{
    private const float OffsetSeconds = 0.5f;

    private static readonly SceneInstance<ThemeBgController> _instance = new();

    private List<ThemeBgPanel> _themeBgPanels = [];
    private float _currentScrollValue;

    /// <summary>The share of the whole scroll range that one level takes.</summary>
    public float levelScrollDtVale { get; set; }

    /// <summary>The share that the step from a level to an envelope takes.</summary>
    public float levelEnvelopScrollDtValue { get; set; }

    public static ThemeBgController? GetInstance() => _instance.Value;

    /// <summary>Stops scrolling at once, though the object goes only at the end of the frame.</summary>
    public void DestoryInstance()
    {
        _instance.Resign(this);
        this.StopListening<LevelScrollChangeEvent>(OnLevelScrollChange);
        Node.Destroy();
    }

    public void GameEnable(bool enable) => Node.Active = enable;

    public void OnLevelScrollChange(LevelScrollChangeEvent change)
    {
        if (change.type == LevelScrollChangeEvent.EventType.Set)
        {
            ScrollTo(change.item);
            return;
        }

        bool isOneLevel = change.type == LevelScrollChangeEvent.EventType.OffsetGame;
        float offset = isOneLevel ? levelScrollDtVale : levelEnvelopScrollDtValue * change.power;
        Tween.Value(this, _currentScrollValue, _currentScrollValue + offset, OffsetSeconds, ScrollTo);
    }

    protected override void OnCreated()
    {
        if (!_instance.Claim(this))
            return;

        Node.IsPersistent = true;
        _themeBgPanels = [.. Node.All<ThemeBgPanel>()];
        this.Listen<LevelScrollChangeEvent>(OnLevelScrollChange);
    }

    protected override void OnDestroyed() => _instance.Resign(this);

    private void ScrollTo(float value)
    {
        _currentScrollValue = value;
        foreach (var panel in _themeBgPanels)
            panel.ChangeScrollValue(value);
    }
}
