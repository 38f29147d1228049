using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Floor.Res;
using Versewheel.Play.Events;
using Versewheel.Play.Guides;

namespace Versewheel.Play.Wheel;

/// <summary>The letter wheel: lays a level's letters out, forms a word from a drag, and answers the verdict.</summary>
public sealed partial class LetterPanel : Component
{
    // In the order of the level's letters. A shuffle moves the blocks but never reorders this list.
    private readonly List<LetterBlockView> _letterBlocks = [];
    private readonly List<Vector2> _blockLocalPositions = [];
    private readonly SingleTouchController _touch = new();
    private LevelBean? _levelBean;
    private float _scaleCount = 1;

    /// <summary>A letter's size as a share of the wheel's shorter side.</summary>
    public float blockSizeProportion { get; set; } = 0.17f;

    public float blockMaxSize { get; set; } = 72;

    /// <summary>Scales a letter's rectangle for picking.</summary>
    public float blockTouchScale { get; set; } = 1;

    /// <summary>How much the letters shrink for each one above three.</summary>
    public float blockScaleDown { get; set; } = 0.03f;

    /// <summary>Divides the free space into the ellipse's radii.</summary>
    public float radiusCoefficient { get; set; } = 2.4f;

    /// <summary>Whether its letters are laid out and none is being shuffled or dragged.</summary>
    public bool IsIdle => _letterBlocks.Count > 0 && _touch.status == SingleTouchController.TouchStatus.Idle;

    public void Init(LevelBean? level)
    {
        _levelBean = level;
        if (level is null)
            return;

        _touch.Register(OnPointerDown, DealOperat, OnPointerUp);
        bgImg.Node.TweenAlpha(1, 0.5f).Eased(Ease.OutSine);
        InitView(level.Letters);
        this.Listen<CrossPanelEvent>(OnCrossPanelEvent);
        this.Listen<GameMenuEvent>(OnShuffleClick);
        this.Listen<ConnectGuideEvent>(OnConnectGuide);
    }

    public void PlayHideAnimation(float time, float delay, Action? finish)
    {
        // A drag still under way must not answer a word on a board that is leaving.
        _touch.UnRegister();
        EndDrag();
        Tween.Sequence(this)
            .Append(Node.TweenScale(0, time).Eased(Ease.InBack))
            .Join(bgImg.Node.TweenScale(0, time).Eased(Ease.InBack))
            .Delayed(delay)
            .OnComplete(Dispose + finish);
    }

    /// <summary>Returns the letters to their pool.</summary>
    public void Dispose()
    {
        _letterBlocks.ForEach(block => block.Dispose());
        _letterBlocks.Clear();
    }

    private void InitView(string letters)
    {
        var layout = WheelLayout.Of(this, Node.Size, letters.Length);
        _scaleCount = layout.Shrink;
        Log.I(this, "letter content size:{0}, blockSize:{1}, radiusX:{2}, radiusY:{3}",
            layout.FreeSpace, layout.BlockSize, layout.Radii.X, layout.Radii.Y);

        float scale = layout.BlockSize / _blockTemplate.Size.Y * _scaleCount;
        for (int i = 0; i < letters.Length; i++)
        {
            _blockLocalPositions.Add(layout.PositionOf(i));
            _letterBlocks.Add(LetterBlockView.Create(_blockTemplate, Node, letters[i], _blockLocalPositions[i], scale));
            _letterBlocks[i].PlayShowAnimation(0);
        }
    }

    private void OnShuffleClick(GameMenuEvent e)
    {
        if (e.type != EGameMenuType.Shuffle || _letterBlocks.Count == 0 || _selectedBlocks.Count > 0)
            return;

        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_USE_SHUFFLE);
        _blockLocalPositions.Shuffle();
        foreach (var (block, home) in _letterBlocks.Zip(_blockLocalPositions))
            Whirl(block, home);

        var costs = PlayerDataManager.propCostRecord;
        costs.CostFreeCount(costs.GetIndex(EGameMenuType.Shuffle), 1, "");
    }

    private void Whirl(LetterBlockView block, Vector2 home)
    {
        var node = block.Node;
        Tween.Sequence(block)
            .Append(node.TweenPosition(Node.Position, 0.5f))
            .Append(node.TweenLocalPosition(home, 0.5f))
            .Insert(0, Tween.Value(node, 0, 1080, 1, angle => node.Rotation = angle % 360).Eased(Ease.InOutQuad))
            .Eased(Ease.OutQuad)
            .OnStart(() => _touch.status = SingleTouchController.TouchStatus.Disable)
            .OnComplete(_touch.ResetStatus);
    }
}
