using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Records;

namespace Versewheel.Play.Board;

/// <summary>
/// One placed word on a board: its cells in letter order, and how many of them are answered and landed.
/// </summary>
public sealed class CrossWord(CrossWordBean crossWordBean, bool isBible, bool isBouns)
{
    private const float FlightStagger = 0.07f;
    private const float ShakeDelay = 0.1f;
    private const float HighlightStagger = 0.13f;
    private const float HighlightInterval = 5;

    public CrossWordBean crossWordBean { get; } = crossWordBean;

    public string word => crossWordBean.word ?? "";

    public bool isBible { get; set; } = isBible;

    public bool isBouns { get; set; } = isBouns;

    public List<BoxView> boxViews { get; set; } = [];

    /// <summary>Neither a verse nor a bonus word, and so food for the eddy.</summary>
    public bool IsOrdinary => !isBible && !isBouns;

    /// <summary>Every cell is decided, though letters may still be in the air.</summary>
    public bool isAnswered
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Announce(AnswerEvent.AnswerType.Answered);
        }
    }

    /// <summary>Every letter has landed.</summary>
    public bool isAnswerFinished
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (!value)
                return;

            Announce(AnswerEvent.AnswerType.AnswerFinished);
            if (isBible && !PlayerDataManager.bibleInfo.IsWordExist(word))
                EventManager.instance.DispatchEvent(BibleWordEvent.instance.Set(this));
        }
    }

    /// <summary>
    /// Reaching the number of cells answers the word first, so listeners still read the count before.
    /// </summary>
    public int answeredCount
    {
        get;
        set
        {
            if (value != field && value == boxViews.Count)
                isAnswered = true;
            field = value;
        }
    }

    public int answerFinishedCount
    {
        get;
        set
        {
            if (value != field && value == boxViews.Count)
                isAnswerFinished = true;
            field = value;
        }
    }

    /// <summary>The number of cells when all are answered.</summary>
    public int firstUnansweredIndex => boxViews.TakeWhile(cell => cell.isAnswered).Count();

    public void AddBoxView(BoxView cell)
    {
        boxViews.Add(cell);
        if (crossWordBean.direction == CrossDirection.Vertical)
            cell.wordV = this;
        else
            cell.wordH = this;
    }

    public BoxView? GetBoxView(int index) => boxViews.ElementAtOrDefault(index);

    public bool IsAnswerIndex(int index) => isAnswered || GetBoxView(index) is { isAnswered: true };

    /// <summary>Decides every cell now, and flies the letters in from their places in the word display.</summary>
    public void Answer(IReadOnlyList<(Vector2 Position, float Height)> startInfos)
    {
        foreach (var (index, cell) in boxViews.Index())
        {
            var (position, height) = index < startInfos.Count ? startInfos[index] : (cell.Node.Position, 0);
            cell.Answer(index * FlightStagger, position, height);
        }
    }

    public void Shake() => boxViews.ForEach(cell => cell.Shake(ShakeDelay));

    /// <summary>Lights it up as the last word left.</summary>
    public void SetEffect()
    {
        foreach (var (index, cell) in boxViews.Index())
            cell.BeginEffect(index * HighlightStagger, HighlightInterval);
    }

    public void CollectLastBoxEffect() => boxViews.ForEach(cell => cell.BoxLastEffectCollect());

    public void ChangeToGuide() => boxViews.ForEach(cell => cell.ChangeToGuide());

    public void ChangeToDefault() => boxViews.ForEach(cell => cell.ChangeToDefault());

    public Vector2 GetBoxViewCenterPosition() => boxViews.Count == 0
        ? Vector2.Zero
        : (boxViews[(boxViews.Count - 1) / 2].Node.Position + boxViews[boxViews.Count / 2].Node.Position) / 2;

    /// <summary>
    /// Moves <paramref name="target"/> over the word and fills it with copies of the letters, which it then owns.
    /// </summary>
    public void InitBiblePanel(Node target)
    {
        target.Position = GetBoxViewCenterPosition();
        foreach (var cell in boxViews)
        {
            var (copy, position) = cell.CopyFillLetterView();
            copy.Node.SetParent(target).Position = position;
        }
    }

    /// <summary>
    /// Counts an ordinary word afresh from what the eddy has left of it: its verse and bonus crossings.
    /// </summary>
    public void CleanByEbby()
    {
        if (!IsOrdinary)
            return;

        isAnswered = isAnswerFinished = false;

        // From zero, so that a word made wholly of such crossings is answered again.
        answeredCount = answerFinishedCount = 0;
        answeredCount = boxViews.Count(cell => cell.isAnswered);
        answerFinishedCount = boxViews.Count(cell => cell.isAnswerFinished);
    }

    public override string ToString() => word;

    private void Announce(AnswerEvent.AnswerType type) =>
        EventManager.instance.DispatchEvent(AnswerEvent.instance.Set(type, this));
}
