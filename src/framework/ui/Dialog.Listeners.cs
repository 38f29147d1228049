namespace BaseFramework.UI;

/// <summary>Whoever opened a dialog may follow its life: each call adds a listener to those set before.</summary>
public partial class Dialog
{
    private Action<Dialog>? _onOpened;
    private Action<Dialog>? _onClose;
    private Action<Dialog>? _onDisable;
    private Action<Dialog>? _onDestroy;

    /// <summary>Runs when the open animation ends, while the status is still Opening.</summary>
    public Dialog OnOpend(Action<Dialog>? callback) => Append(ref _onOpened, callback);

    /// <summary>Runs when it starts to close.</summary>
    public Dialog OnClose(Action<Dialog>? callback) => Append(ref _onClose, callback);

    /// <summary>Runs when it is hidden, after which all callbacks but those for destruction are forgotten.</summary>
    public Dialog OnDisable(Action<Dialog>? callback) => Append(ref _onDisable, callback);

    public Dialog OnDestroy(Action<Dialog>? callback) => Append(ref _onDestroy, callback);

    private Dialog Append(ref Action<Dialog>? callbacks, Action<Dialog>? callback)
    {
        callbacks += callback;
        return this;
    }
}
