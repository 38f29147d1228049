/*
 * Shows one page per word and keeps the list, the arrows, the counter and the title on the same
 * index. InitWords selects a page, then loads the built-in table and fills the list, whose pages
 * start their own lookups as they are made. Arrow presses and drags go through TurnTo, which
 * selects, snaps, plays the sound and logs; a finished snap calls Select alone. Closing aborts the
 * lookups still running.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Hooks;
using Versewheel.Floor.Res;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Play.Dictionary;

/// <summary>One page of definitions for each word found, turned by arrows, flicks or the mouse wheel.</summary>
public sealed partial class DictWordDialog : BaseDialog
{
    private const float FlickSpeed = 50;
    private const string _formatStr = "{0}/{1}";

    private readonly Template<DictWordDefinitionsItem> _pageTemplate = Template.Of<DictWordDefinitionsItem>();
    private RecyclingList _list = null!;
    private ParentScrollRect scrollRect = null!;
    private Label wordText = null!;
    private Label indexText = null!;
    private Node leftBtn = null!;
    private Node rightBtn = null!;
    /// <summary>
    /// Zero-based and kept within the word list by Select. While a snap is running it already names
    /// the page being approached.
    /// </summary>
    private int _indexSelected;
    private List<string> _words = [];
    private int _totalItemCount;
    private int _levelId;

    /// <summary>Opens on the page <paramref name="selectIndex"/>, or on a random one for -1.</summary>
    public void InitWords(int levelId, List<string>? words, int selectIndex)
    {
        (_levelId, _words) = (levelId, words ?? []);
        _totalItemCount = _words.Count;
        // Without this exit Select would clamp to an upper bound of -1, which Math.Clamp rejects
        // with an exception.
        if (_totalItemCount == 0)
        {
            CloseWhenOpened();
            return;
        }

        // Selection comes before InitData, since InitList jumps to the selected page and InitData
        // calls it straight away.
        Select(selectIndex == -1 ? Rng.Range(0, _totalItemCount) : selectIndex);
        DictWordQueryTask.instance.InitData(InitList);
    }

    public void OnSelectWord(bool next)
    {
        // A second press can come while the list is still on its way. With page 2 selected and
        // page 1 nearest, the list first jumps to 2, so that the turn to 3 starts from there.
        if (_list.NearestIndex != _indexSelected)
            _list.JumpToCenter(_indexSelected);
        TurnTo(_indexSelected + (next ? 1 : -1));
    }

    public void OnEndDrag()
    {
        // A flick turns to the page that it is heading for, however little it moved.
        int nearest = _list.NearestIndex, heading = Math.Sign(scrollRect.Velocity);
        // The sign test asks whether the nearest page is centred or already behind the movement.
        // At velocity 80, page 2 at distance 0 or less gives target 3; at a positive distance page
        // 2 is itself the page ahead, so the target stays 2.
        bool isLeaving = Math.Abs(scrollRect.Velocity) > FlickSpeed && _list.DistanceFromCenter(nearest) * heading <= 0;
        int target = isLeaving ? nearest + heading : nearest;
        if (target == _indexSelected)
            _list.SnapTo(target);
        else
            TurnTo(target);
    }

    public void OnClickClose() => Close();

    public override void Close()
    {
        // The query task is shared, so this stops its running lookups whoever began them.
        DictWordQueryTask.instance.ClearRequests();
        base.Close();
    }

    private void InitList()
    {
        scrollRect.mOnEndDragAction = OnEndDrag;
        _list.Init(_totalItemCount, _ => new ItemSpan(scrollRect.ViewLength), MakePage);
        _list.JumpToCenter(_indexSelected);
        _list.SnapFinished += Select;
    }

    private Node MakePage(RecyclingList list, int index)
    {
        // Init must follow each Take, because a page may come back from use for another word.
        var page = list.Take(_pageTemplate);
        page.Node.Name = $"{index}";
        page.Init(scrollRect, _words[index]);
        return page.Node;
    }

    private void TurnTo(int index)
    {
        Select(index);
        _list.SnapTo(_indexSelected);
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_SLIDE_CARD);
        string label = PlayScreenProbe.Current is { IsDaily: true } daily ? daily.AnalyticsValue : $"{_levelId + 1}";
        AnalyticsUtil.LogEvent(
            Const.Analytics.Dictionary.DLG_DICTIONARY, Const.Analytics.Dictionary.KEY_CLICK_PAGE, label);
    }

    private void Select(int index)
    {
        // Clamping lets callers step past either end: with five words, index 5 becomes 4 and -1
        // becomes 0.
        _indexSelected = Math.Clamp(index, 0, _totalItemCount - 1);
        (indexText.Text, wordText.Text) =
            (_formatStr.Format(_indexSelected + 1, _totalItemCount), _words[_indexSelected]);
        (leftBtn.Active, rightBtn.Active) = (_indexSelected > 0, _indexSelected < _totalItemCount - 1);
    }
}
