using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Res;
using Versewheel.Play.Events;

namespace Versewheel.Verses.Daily;

/// <summary>
/// The daily challenge's star bar: counts the bees that are caught and turns them into the day's stars.
/// </summary>
public sealed partial class StarProgress : Component
{
    private static readonly double[] Shares = [0.2, 0.4, 0.75];

    private int[] _itemsCount = [];
    private int _starCount;
    private int _shownStarCount;
    private int _beeCount;
    private int _wordLength;

    private float Progress => _wordLength > 0 ? (float)_beeCount / _wordLength : 0;

    /// <summary>The bees that each of the three stars takes in a puzzle of so many words.</summary>
    public static int[] Thresholds(int wordLength) =>
        [.. Shares.Select(share => (int)Math.Ceiling((decimal)share * wordLength))];

    public void Init(int wordLength, int beeCount)
    {
        (_wordLength, _beeCount, _itemsCount) = (wordLength, beeCount, Thresholds(wordLength));
        _starCount = _shownStarCount = _itemsCount.Count(threshold => beeCount >= threshold);
        foreach (var (star, threshold) in starStatus.Zip(_itemsCount))
            star.UpdateStarCount(threshold, beeCount, needAni: false);
        progressFillBar.SetProgress(Progress, null);
    }

    public Vector2 GetProgressPosition() => progressFillBar.Node.GetCenterPosition();

    /// <summary>
    /// Counts a bee, and the star it earns, in the step that catches it: its flight here is only a picture, which
    /// leaving the puzzle cuts short.
    /// </summary>
    public void CountBee()
    {
        DCProgressRecord.instance.todayBeeCount = ++_beeCount;
        if (_itemsCount.Contains(_beeCount) && _starCount < starStatus.Length)
            DCProgressRecord.instance.todayStarCount = ++_starCount;
    }

    protected override void OnCreated() => this.Listen<BeeCollectEvent>(OnBeeCollectEvent);

    // The bee that arrives was counted when it was caught; one flies at a time.
    private void OnBeeCollectEvent(BeeCollectEvent e)
    {
        if (!e.flyBee)
            return;

        if (_shownStarCount < _starCount)
        {
            SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_GAMEPLAY_CORRECT);
            _shownStarCount++;
            starStatus[_shownStarCount - 1].UpdateStarCount(_itemsCount[_shownStarCount - 1], _beeCount, needAni: true);
        }

        progressFillBar.UpdateProgress(Progress, 0.5f, 0, text: null);
    }
}
