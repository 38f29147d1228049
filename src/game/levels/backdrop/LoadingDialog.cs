using BaseFramework.UI;
using ResFramework;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.UI;
using Versewheel.Floor.UI.Progress;

namespace Versewheel.Levels.Backdrop;

/// <summary>Covers the screen while a theme's background loads, and until the scene that shows it has come.</summary>
public sealed partial class LoadingDialog : Dialog
{
    private const float LoadShare = 0.8f;

    private ProgressFillBar _progressFillBar = null!;
    private bool _completed;
    private bool _isLeaving;

    public event Action? onCompleted;

    /// <summary>A load that has ended reports 1, whether or not it brought anything.</summary>
    public void UpdateProgress(float progress)
    {
        // Once a scene has come the bar runs out to close the dialog, and a later report would stop it for ever.
        if (_isLeaving)
            return;

        _progressFillBar.Progress(progress * LoadShare, 0.5f, 0, false, _ =>
        {
            if (_completed || !progress.IsNear(1))
                return;

            _completed = true;
            onCompleted?.Invoke();
        });
    }

    public override void Close()
    {
        onCompleted = null;
        base.Close();
    }

    protected override void OnCreated()
    {
        TopPanelManager.instance.topPanel.PlayOut();
        var resources = ResourcesManager.instance;
        resources.Load<Template>(Const.Resources.LOADING_CIRCLE)!.Instantiate(Node);
        _progressFillBar = resources.Load<Template>(Const.Resources.LOADING_PROGRESS)!
            .As<ProgressFillBar>()
            .Instantiate(progressPanel);
        _progressFillBar.Progress(0.6f, 2, 0, false, null);
        ThemeBgController.GetInstance()?.DestoryInstance();
        SceneHelper.instance.AfterSceneChange += OnAfterSceneChange;
        base.OnCreated();
    }

    protected override void OnDestroyed()
    {
        SceneHelper.instance.AfterSceneChange -= OnAfterSceneChange;
        base.OnDestroyed();
    }

    private void OnAfterSceneChange(string from, string to)
    {
        SceneHelper.instance.AfterSceneChange -= OnAfterSceneChange;
        _isLeaving = true;
        _progressFillBar.Progress(1, 0.2f, 0, false, _ => Close());
    }
}
