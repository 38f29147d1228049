/*
 * Keeps the words found so far and opens the dictionary dialog on them, from its own button or
 * from a word tapped on the board. PlayIn slides the button in and starts listening for those
 * taps; PlayOut slides it out and stops. Both routes meet in OnDictBtnOnClickEvent, where a null
 * tap means the button, and _dialogShowing refuses a second dialog until the first has closed.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Levels;
using Versewheel.Play.Shared;
using GameEvents = Versewheel.Floor.Data.Constants.Const.Analytics.Game;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics.Dictionary;

namespace Versewheel.Play.Dictionary;

/// <summary>
/// The dictionary button with the words found so far. While it is in, it also answers taps on the board's words.
/// </summary>
public sealed partial class DictPanel : Component
{
    private MoveButton dictButton = null!;
    private List<string> _answeredWord = [];
    private bool _dialogShowing;

    private static IPlayController? Controller => IPlayController.Live;

    private static bool IsCompleting => Controller is { willComplete: true };

    private bool IsIn => dictButton.moveStatus is EMoveStatus.In or EMoveStatus.Inning;

    public static string? GetEventValue(LevelBean? levelBean, bool isDcGame)
    {
        // Once the level is completing the position has moved on, and the next level's id is the passed one's number.
        if (isDcGame)
            return Controller?.GetAnalyticsEventValue();
        // With id 41 in play the label is 42; while completing, the bean is already the next one,
        // with id 42, and the label stays 42.
        return levelBean is null ? null : $"{levelBean.id + (IsCompleting ? 0 : 1)}";
    }

    public void AddDictWord(string word)
    {
        if (!_answeredWord.Contains(word))
            _answeredWord.Add(word);
    }

    /// <summary>
    /// Hands out the live list, so a caller's changes show up in the panel and the other way round.
    /// </summary>
    public List<string> GetDictWord() => _answeredWord;

    /// <summary>Shares the list; it is not copied.</summary>
    public void SetDictWord(List<string> words) => _answeredWord = words;

    public void PlayIn(float customDelay, bool force, bool overrideSorting)
    {
        // Comes before the early return, so the sorting changes even when the button is already
        // in.
        OverrideSorting(overrideSorting);
        if (!force && IsIn)
            return;

        dictButton.PlayIn(customDelay);
        // A forced slide only moves the button and leaves the listener as it was.
        if (force)
            return;

        // Afresh at each slide in, so that it stands after the listeners that came since, as a new registration does.
        this.StopListening<DictBtnOnClickEvent>(OnDictBtnOnClickEvent);
        this.Listen<DictBtnOnClickEvent>(OnDictBtnOnClickEvent);
    }

    public void PlayOut(float customDelay, bool force)
    {
        if (!force && !IsIn)
            return;

        dictButton.PlayOut(customDelay);
        if (!force)
            this.StopListening<DictBtnOnClickEvent>(OnDictBtnOnClickEvent);
    }

    public void Stop(bool atIn) => dictButton.Stop(atIn);

    public void OverrideSorting(bool overrideSorting) => Node.Get<DrawOrder>()?.Overrides = overrideSorting;

    public void OnClickDictButton() => OnDictBtnOnClickEvent(null);

    public void OnDictBtnOnClickEvent(DictBtnOnClickEvent? tap)
    {
        var dialogs = DialogManager.instance;
        bool isOverPassDialog = dialogs.IsDialogShowing(Const.Dialog.LEVEL_PASS)
            || dialogs.IsDialogShowing(Const.Dialog.LEVEL_PASS2);
        // While the level completes, the dictionary opens only over one of the pass dialogs.
        if ((IsCompleting && !isOverPassDialog) || _answeredWord.Count == 0 || _dialogShowing)
            return;

        // Set before Open, so that another tap is refused from here until OnDialogClosed clears
        // it.
        _dialogShowing = true;
        // The button opens the newest word, a tap its own: with three words the button gives page
        // 2, and a tap on the first gives page 0.
        int page = string.IsNullOrEmpty(tap?.word) ? _answeredWord.Count - 1 : _answeredWord.LastIndexOf(tap.word);
        bool isDcGame = Controller?.GetSceneName() == Const.Scene.DAILY_CHALLENGE;
        // Read once, so that opening and closing work with the same level even if the current one
        // changes in between.
        var level = LevelManager.instance.CurrentLevelBean();
        dialogs.Open<DictWordDialog>(Const.Dialog.DICTIONARY, dialog =>
        {
            dialog.OnClose(_ => OnDialogClosed(level, isDcGame));
            // Without a current level the last index is used: 300 levels give 299.
            dialog.InitWords(level?.id ?? LevelManager.instance.allLevelCount - 1, _answeredWord, page);
        });
        LogOpening(byCell: tap is not null, GetEventValue(level, isDcGame));
    }

    protected override void OnCreated() => Stop(atIn: false);

    private static void LogOpening(bool byCell, string? label)
    {
        if (byCell)
        {
            AnalyticsUtil.LogEvent(Words.DLG_DICTIONARY, Words.KEY_SHOW_WORD, Controller?.GetAnalyticsEventValue());
            AnalyticsUtil.LogEvent(
                GameEvents.GetDameScrName(),
                GameEvents.KEY_CLICK_WORD_DICTIONARY,
                Controller?.GetAnalyticsEventValue());
            return;
        }

        AnalyticsUtil.LogEvent(
            IsCompleting ? Const.Analytics.LevelPass.SCR_LEVELPASS : GameEvents.GetDameScrName(),
            GameEvents.KEY_CLICK_BTN_DICTIONARY,
            label);
        AnalyticsUtil.LogEvent(
            Words.DLG_DICTIONARY, IsCompleting ? Words.KEY_SHOW_LEVELPASS : Words.KEY_SHOW_GAME, label);
    }

    private void OnDialogClosed(LevelBean? level, bool isDcGame)
    {
        _dialogShowing = false;
        // The missing level is tested first, so it decides the label even in a daily game.
        string? label = level is null ? $"{LevelManager.instance.allLevelCount}"
            : isDcGame ? Controller?.GetAnalyticsEventValue()
            : level.analyId;
        AnalyticsUtil.LogEvent(Words.DLG_DICTIONARY, Words.KEY_CLOSE, label);
    }
}
