using Versewheel.Floor.Data.Constants;
using Versewheel.Play.Events;

namespace Versewheel.Play.Board;

/// <summary>
/// One cell of the grid. It is answered the moment its letter is decided and finished once that letter has landed;
/// the two flags drive its words' counters, and through them the whole level.
/// </summary>
public sealed partial class BoxView : StageRecycleItem<BoxView>
{
    private BoardLayers _layers = null!;
    private Status _status;
    private bool _isAnswered;
    private bool _isAnswerFinished;

    /// <summary>A cell's own status is one of the first three; the rest name the overlays it can carry.</summary>
    public enum Status
    {
        Normal,
        Bible,
        Bounus,
        Butterfly,
        Ebby,
        Bag,
        Bee,
        BagCoin,
    }

    public (int Row, int Column) coordinates { get; private set; }

    public int rowIndex => coordinates.Row;

    public int colIndex => coordinates.Column;

    public char letter { get; private set; }

    public Color fillColor { get; private set; }

    public Vector2 scale { get; set => Node.Scale = field = value; }

    public CrossWord? wordH { get; set; }

    public CrossWord? wordV { get; set; }

    /// <summary>The words through it, across first.</summary>
    public IEnumerable<CrossWord> Words => new[] { wordH, wordV }.OfType<CrossWord>();

    /// <summary>Its word with more answered cells, the down word on a tie.</summary>
    public CrossWord? FullerWord => wordV is null || wordH?.answeredCount > wordV.answeredCount ? wordH : wordV;

    /// <summary>Hidden, and of no verse or bonus word: a cell that may carry something special.</summary>
    public bool IsVacant => !isAnswered && status == Status.Normal;

    /// <summary>Setting it adds that status's mark and leaves an earlier one in place.</summary>
    public Status status
    {
        get => _status;
        set
        {
            AddMark(value);
            _status = value;
        }
    }

    /// <summary>Losing the letter lowers no counter: the eddy has the words counted afresh when it is done.</summary>
    public bool isAnswered
    {
        get => _isAnswered;
        private set
        {
            if (_isAnswered == value)
                return;

            _isAnswered = value;
            EventManager.instance.DispatchEvent(BoxAnsweredEvent.instance.Set(this));
            if (!value)
            {
                // First among the hidden cells, and so beneath the eddy that has emptied it.
                Node.SetParent(_layers.Empty).SiblingIndex = 0;
                return;
            }

            Node.SetParent(_layers.Filled);
            foreach (var word in Words)
                word.answeredCount++;
        }
    }

    public bool isAnswerFinished
    {
        get => _isAnswerFinished;
        private set
        {
            if (_isAnswerFinished == value)
                return;

            _isAnswerFinished = value;
            if (!value)
                return;

            DoEbby();
            foreach (var word in Words)
                word.answerFinishedCount++;
            BeeCollect(Words.Any(word => word.isAnswered));
        }
    }

    public static BoxView Instance(
        Template<BoxView> template,
        BoardLayers layers,
        float scale,
        Vector2 position,
        char letter,
        Color color,
        (int Row, int Column) coordinates)
    {
        var cell = PoolHelper.Create(template);
        (cell._layers, cell._home, cell.letter, cell.fillColor) = (layers, position, letter, color);
        cell.coordinates = coordinates;
        cell.scale = new Vector2(scale);
        cell.Node.Name = $"Cell {coordinates.Row},{coordinates.Column}";
        cell.Node.Place = CellLook.Square with { Position = position };
        cell.Node.SetParent(layers.Empty).Active = true;
        return cell;
    }

    /// <summary>
    /// Whether it is vacant and every word through it has from <paramref name="min"/> to <paramref name="max"/>
    /// letters.
    /// </summary>
    public bool conform(int max, int min) =>
        IsVacant && Words.All(word => word.word.Length >= min && word.word.Length <= max);

    public bool ConformButterfly(int times)
    {
        var conditions = Const.Value.BUTTERFLY_CONDITIONS;
        int[] lengths = conditions[Math.Clamp(times, 1, conditions.Length) - 1];
        return conform(lengths[1], lengths[0]);
    }

    public bool ConformEbby() => conform(Const.Value.EBBY_MAX, Const.Value.EBBY_MIN);

    public bool ConformBag() => conform(Const.Value.BAG_MAX, Const.Value.BAG_MIN);

    public bool ConformBee() => IsVacant && Words.Any(word => word.answeredCount > 0);

    public override void OnRecycle()
    {
        this.KillTweens();
        DropLetter();
        DropPieces();
        Node.ChangeCanvasUnsorting();
        image.Color = emptyColor;
        (_isAnswered, _isAnswerFinished, _status, IsLeaving) = (false, false, Status.Normal, false);
        (wordH, wordV, bagCoinTransform, _ebbyPosition) = (null, null, null, null);
        base.OnRecycle();
    }

    public override string ToString() => $"({rowIndex}, {colIndex}, {letter}, {isAnswered})";

    protected override void OnEnabled() => this.ListenUntilDisabled<EbbyEvent>(OnEbbyEvent);
}
