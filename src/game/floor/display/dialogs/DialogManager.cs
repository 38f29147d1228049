using BaseFramework.UI;
using ResFramework;
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.Display.Dialogs;

/// <summary>Opens dialogs by name. There is no queue: each opens at once, and several can be open together.</summary>
public sealed class DialogManager : StageSingleton<DialogManager>
{
    private readonly Dictionary<string, Template> _dialogInstances = [];
    private readonly Dictionary<string, Dialog> _showCache = [];
    private readonly HashSet<string> _loadingDialog = [];

    public event Action<Dialog>? onDialogOpen;

    public event Action<Dialog>? onDialogClose;

    public static string GetAssetPath(string name) => Const.Dialog.PATH_PREFIX + name;

    public static string GetAssetName(string name) => name + Const.Dialog.NAME_SUFFIX;

    public void Open(string name, Action<Dialog>? afterOpen = null) => Open<Dialog>(name, afterOpen);

    /// <summary>
    /// Opens a dialog, some frames later if its template must be loaded first. <typeparamref name="T"/> is its class or
    /// an interface it implements, so that a screen below the dialog's storey can still talk to it.
    /// </summary>
    /// <param name="name">The dialog's name.</param>
    /// <param name="afterOpen">Runs as the opening animation starts, while <c>Close</c> is still ignored.</param>
    public void Open<T>(string name, Action<T>? afterOpen = null)
        where T : class
    {
        if (_showCache.GetValueOrDefault(GetAssetName(name)) is { IsAlive: true } live)
        {
            live.Node.Active = true;
            Announce(live, afterOpen);
        }
        else if (_dialogInstances.TryGetValue(name, out var template))
        {
            Instantiate(template, afterOpen);
        }
        else
        {
            Load(name, loaded => Instantiate(loaded, afterOpen));
        }
    }

    /// <summary>Closes the live dialog whose key is <typeparamref name="T"/>'s class name, if there is one.</summary>
    public void Close<T>()
        where T : Dialog => _showCache.GetValueOrDefault(typeof(T).Name)?.Close();

    /// <summary>Whether the dialog of that name is showing; any dialog, for an empty name.</summary>
    public bool IsDialogShowing(string? name = "", bool checkRaycast = false) => _showCache.Any(entry =>
        (string.IsNullOrEmpty(name) || entry.Key == GetAssetName(name))
        && IsShowing(entry.Value)
        && !(checkRaycast && entry.Value.ignoreRaycaster));

    public void CloseShowingDialog()
    {
        // A close callback may open another dialog.
        foreach (var dialog in _showCache.Values.ToList().Where(IsShowing))
            dialog.Close();
    }

    /// <summary>Loads a template. A request while the same one is loading is dropped unless forced.</summary>
    public void Load(string name, Action<Template?> onTemplate, bool force = false)
    {
        if (!_loadingDialog.Add(name) && !force)
            return;

        AssetBundleManager.instance.LoadAssetAsync<Template>(
            GetAssetPath(name), GetAssetName(name), null, OnLoaded, true, false);

        void OnLoaded(Template? template)
        {
            // Stored first, so that the callback finds it if it opens the same dialog again.
            _loadingDialog.Remove(name);
            if (template is not null)
                _dialogInstances[name] = template;
            onTemplate(template);
        }
    }

    public T InitDialog<T>(T dialog, string name)
        where T : Dialog
    {
        (dialog.Node.Name, dialog.Node.Rotation) = (name, 0);
        dialog.SetDialogName(name).OnDestroy(Forget);
        _showCache[name] = dialog;
        return dialog;
    }

    protected override void OnDestroyed()
    {
        foreach (var dialog in _showCache.Values)
            dialog.Destroy();
        _showCache.Clear();
        _dialogInstances.Clear();
        base.OnDestroyed();
    }

    private static bool IsShowing(Dialog dialog) =>
        dialog is
        {
            IsAlive: true,
            Node.Active: true,
            dialogStatus: not (Dialog.DialogStatus.Closing or Dialog.DialogStatus.Closed)
        };

    private void Instantiate<T>(Template? template, Action<T>? afterOpen)
        where T : class
    {
        if (template is not null)
            Announce(InitDialog(template.As<Dialog>().Instantiate(), template.Name), afterOpen);
    }

    private void Announce<T>(Dialog dialog, Action<T>? afterOpen)
        where T : class
    {
        afterOpen?.Invoke((T)(object)dialog);
        onDialogOpen?.Invoke(dialog);
        if (onDialogClose is not null)
            dialog.OnClose(onDialogClose);
    }

    private void Forget(Dialog dialog)
    {
        if (_showCache.GetValueOrDefault(dialog.dialogName) == dialog)
            _showCache.Remove(dialog.dialogName);
    }
}
