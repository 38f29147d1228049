using ResFramework;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Play.Dictionary;

/// <summary>One page of the dictionary: a spinner, then a word's definitions or an apology.</summary>
public sealed partial class DictWordDefinitionsItem : Component
{
    private Label wordDefinitionsText = null!;
    private Label errText = null!;
    private ChildScrollRect childScrollRect = null!;
    private ScrollVerticalBarCustomize barCustomize = null!;
    private string? _word;
    private Node? _loadingCircle;

    private Node LoadingCircle => _loadingCircle ??=
        ResourcesManager.instance.Load<Template>(Const.Resources.LOADING_CIRCLE)!.Instantiate(Node).At(SpinnerPlace);

    public void Init(ParentScrollRect parentScroll, string word)
    {
        (childScrollRect.parentScroll, _word) = (parentScroll, word);
        LoadingCircle.Active = true;
        errText.Node.Active = wordDefinitionsText.Node.Active = false;
        barCustomize.EnableSlider(false);

        // The answer may spell the word differently, so the page goes by the word that it asked for.
        DictWordQueryTask.instance.QueryWordDefinitions(word, (_, result) => SetDefinitions(word, result));
    }

    /// <summary>Ignored when the page has been closed or reused for another word in the meantime.</summary>
    public void SetDefinitions(string word, string? result)
    {
        if (!IsAlive || !_word.EqualsIgnoreCase(word))
            return;

        LoadingCircle.Active = false;
        errText.Node.Active = string.IsNullOrEmpty(result);
        (wordDefinitionsText.Node.Active, wordDefinitionsText.Text) = (true, Typeset(result));
        childScrollRect.Offset = 0;
        barCustomize.UpdateScrollbarVisibility();
    }
}
