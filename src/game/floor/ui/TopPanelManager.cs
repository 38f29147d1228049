/*
 * Loads the top bar's template from an asset bundle and later builds the bar from it. Load comes
 * first; once its finish callback has run, InitTopPanel may be called, and topPanel is null until
 * then.
 */
using ResFramework;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Hooks;
using Versewheel.Floor.Res;

namespace Versewheel.Floor.UI;

/// <summary>Loads the top bar's template and keeps the one live bar for the whole launch.</summary>
public sealed class TopPanelManager : StageSingleton<TopPanelManager>
{
    private Template? _template;
    private LoadingStatus _loadingStatus;

    /// <summary>The live bar, from the end of loading on.</summary>
    public ITopBar topPanel { get; private set; } = null!;

    public Node topPanelParent => Node;

    public void Load(Action? finish)
    {
        // A call made after loading has begun returns at once, and its finish callback is not run.
        if (_loadingStatus != LoadingStatus.Idle)
            return;

        _loadingStatus = LoadingStatus.Loading;
        var timer = LoadTimer.Start(this, "load");
        AssetBundleManager.instance.LoadAssetAsync<Template>(
            Const.AssetBundle.Path.MOLD_COMMON, Const.AssetBundle.Name.TOP_PANEL, null, OnLoaded, true, false);

        void OnLoaded(Template? template)
        {
            timer.End();
            _template = template;
            // A missing template goes to the installation's fail-over, and finish is not called.
            if (template is null)
                Installation.FailOver(Const.AssetBundle.Path.MOLD_COMMON);
            else
                finish?.Invoke();
        }
    }

    public void InitTopPanel() => topPanel = FloorHooks.TopBar.Get()(_template!, topPanelParent);
}
