using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;

namespace Versewheel.Play.Board.Guides;

/// <summary>Explains the butterfly, the eddy and the bee, each the first time that one is shown.</summary>
public sealed class FunnyGuideManager : Singleton<FunnyGuideManager>
{
    private const float ButterflyDelay = 1;
    private const float BeeDelay = 0.5f;

    private BoxView? _boxView;
    private Tween? _wait;

    private static GuideInfo Shown => PlayerDataManager.guideInfo;

    public void ShowEddyGuideIfNeed(BoxView cell)
    {
        if (Shown.showFunnyEddyGuide)
            return;

        _boxView = cell;
        WordChangeToGuide(true);
        Shown.showFunnyEddyGuide = true;
        DialogManager.instance.Open<FunnyEddyGuideDialog>(Const.Dialog.FUNNY_EDDY_GUIDE, dialog =>
        {
            dialog.InitPosition(GetFunnyGuidePosition());
            dialog.OnClose(_ => WordChangeToGuide(false));
        });
    }

    public void ShowButterflyGuideIfNeed(BoxView cell)
    {
        if (!Shown.showButterFlyGuide)
            Schedule(cell, ButterflyDelay, ShowButterflyGuide);
    }

    public void ShowBeeGuideIfNeed(BoxView cell)
    {
        if (!Shown.showDCBeeGuide)
            Schedule(cell, BeeDelay, ShowBeeGuide);
    }

    public void ShowButterflyGuide() =>
        ShowConnectGuide(BoxView.Status.Butterfly, Const.TextKey.DLG_CONNECT_BUTTERFLY_GUIDE_HINT);

    public void ShowBeeGuide() => ShowConnectGuide(BoxView.Status.Bee, Const.TextKey.DLG_CONNECT_BEE_GUIDE_HINT);

    /// <summary>The word that the guide lifts and asks for.</summary>
    public CrossWord? GetCrossWord() => _boxView?.FullerWord;

    /// <summary>The world position below which the eddy's guide speaks.</summary>
    public Vector2 GetFunnyGuidePosition()
    {
        var cell = _boxView is { wordH: null, wordV: { } down } ? down.boxViews[^1] : _boxView;
        return cell?.Node.Position ?? Vector2.Zero;
    }

    public void WordChangeToGuide(bool guide)
    {
        if (guide)
        {
            GetCrossWord()?.ChangeToGuide();
            return;
        }

        // Both words, because answering the lifted one can make the other the fuller.
        foreach (var word in _boxView?.Words ?? [])
            word.ChangeToDefault();
    }

    /// <summary>The wait belongs to the cell, so that it ends with the level.</summary>
    private void Schedule(BoxView cell, float delay, Action show)
    {
        if (DialogManager.instance.IsDialogShowing(Const.Dialog.FUNNY_BUTTERFLY_GUIDE, false))
            return;

        BoardInput.Hold();
        _boxView = cell;
        _wait?.Kill();
        _wait = Tween.Sequence(cell).Wait(delay).OnComplete(show);
    }

    private void ShowConnectGuide(BoxView.Status status, string hintKey)
    {
        if (_boxView is not { IsLeaving: false } || GetCrossWord() is not { } word)
            return;

        // A quick player has it already. The next one is explained instead.
        if (word.isAnswered)
        {
            BoardInput.Release();
            return;
        }

        var color = _boxView.fillColor;
        WordChangeToGuide(true);
        DialogManager.instance.Open<FunnyButterFlyGuideDialog>(Const.Dialog.FUNNY_BUTTERFLY_GUIDE, dialog =>
        {
            dialog.OnClose(_ => word.ChangeToDefault());
            dialog.SetLineColor(color);
            dialog.SetHintTextKey(status, hintKey);
            dialog.Guide(word.word);
            BoardInput.Release();
        });
    }
}
