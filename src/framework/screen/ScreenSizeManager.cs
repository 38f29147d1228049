using BaseFramework.Setting;

namespace BaseFramework;

/// <summary>The canvas's measures, worked out once from the screen, its safe area and the design size.</summary>
public sealed class ScreenSizeManager : Singleton<ScreenSizeManager>
{
    private bool _isInit;
    private Vector2 _idealSize;
    private Vector2 _screenSize;
    private Vector2 _canvasSize;
    private Vector2 _canvasRealSize;
    private string? _logString;

    /// <summary>A scale between the ratio of the widths, at 0, and that of the heights, at 1.</summary>
    public static float MatchedScale(Vector2 size, Vector2 ideal, float match) =>
        float.Exp2(float.Lerp(MathF.Log2(size.X / ideal.X), MathF.Log2(size.Y / ideal.Y), Math.Clamp(match, 0, 1)));

    public ScreenSizeManager Init()
    {
        var setting = ScreenSetting.instance;
        return Init(new Vector2(setting.idealScreenSizeMin, setting.idealScreenSizeMax), setting.defaultMatch);
    }

    /// <summary>Only the first call counts. A window has no notch, so all of the screen is safe.</summary>
    public ScreenSizeManager Init(Vector2 size, float match) => Init(size, match, Screen.Size, Screen.Size);

    public Vector2 GetIdealSize() => Init()._idealSize;

    public float GetIdealRatio() => RatioOf(GetIdealSize());

    public Vector2 GetScreenSize() => Init()._screenSize;

    public float GetScreenRatio() => RatioOf(GetScreenSize());

    public Vector2 GetCanvasSize() => Init()._canvasSize;

    /// <summary>The part of the canvas inside the safe area.</summary>
    public Vector2 GetCanvasRealSize() => Init()._canvasRealSize;

    public float GetCanvasRealRatio() => RatioOf(GetCanvasRealSize());

    public StretchType GetStretchType()
    {
        if (GetCanvasRealRatio().IsNear(GetIdealRatio()))
            return StretchType.None;
        return (GetCanvasRealRatio() > GetIdealRatio()) == IsPortrait() ? StretchType.Height : StretchType.Width;
    }

    public bool ShouldFix() => GetStretchType() != StretchType.None;

    public bool IsSpecificScreen() => GetSpecificOffset() != Vector2.Zero;

    /// <summary>The part of the canvas outside the safe area.</summary>
    public Vector2 GetSpecificOffset() => GetCanvasSize() - GetCanvasRealSize();

    public bool IsPortrait() => GetScreenRatio() <= 1;

    public bool IsLandscape() => !IsPortrait();

    public override string ToString() => _logString ??=
        $"screenModle:{(IsPortrait() ? "Portrait" : "Landscape")}"
        + $"\n idealRatio:{GetIdealRatio()}\n idealSize:{GetIdealSize()}"
        + $"\n screenRatio:{GetScreenRatio()}\n screenSize{GetScreenSize()}"
        + $"\n canvasRealRatio:{GetCanvasRealRatio()}\n canvasRealSize:{GetCanvasRealSize()}";

    internal ScreenSizeManager Init(Vector2 size, float match, Vector2 screen, Vector2 safeArea)
    {
        if (_isInit)
            return this;

        _isInit = true;
        _screenSize = screen;
        var (low, high) = (Math.Min(size.X, size.Y), Math.Max(size.X, size.Y));
        _idealSize = IsPortrait() ? new Vector2(low, high) : new Vector2(high, low);
        float scale = MatchedScale(screen, _idealSize, match);
        (_canvasSize, _canvasRealSize) = (screen / scale, safeArea / scale);
        Log.I(this, "screensize: {0}, safeArea: {1}", screen, safeArea);
        return this;
    }

    private static float RatioOf(Vector2 size) => size.X / size.Y;
}
