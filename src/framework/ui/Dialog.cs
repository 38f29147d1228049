/*
 * Takes a pop-up through its life, with dialogStatus as the state that each step checks or moves
 * on. Creation finds the parts of the node, enabling starts the opening, and Close starts the
 * closing, which ends by destroying or hiding the node. Both ways run through After, which calls
 * the finishing step at once when there is no tween and otherwise on the tween's completion.
 * Subclasses supply tweens, sounds and per-frame work through the virtual hooks.
 */
namespace BaseFramework.UI;

/// <summary>
/// The base of every pop-up. Its root carries the dimming image and the hit tester, with "ContentPanel" below it,
/// directly or inside "FitPanel". An override of a lifecycle hook must call the base.
/// </summary>
public partial class Dialog : Component, IPressHandler
{
    /// <summary>
    /// A shown dialog normally goes from None through Init and Opening to Opened, and Close takes
    /// it on to Closing and Closed. Showing a hidden one again returns it to Opening without
    /// passing through Init.
    /// </summary>
    public enum DialogStatus
    {
        None,
        Init,
        Opening,
        Opened,
        Closing,
        Disable,
        Closed,
    }

    public DialogStatus dialogStatus { get; protected set; }

    /// <summary>Whether the pointer passes through it.</summary>
    public bool ignoreRaycaster { get; set; }

    public bool keepAcrossScenes { get; set; }

    /// <summary>False hides it for reuse instead.</summary>
    public bool destroyOnClose { get; set; } = true;

    public bool closeByBack { get; set; } = true;

    public bool closeByClickBlank { get; set; }

    public bool playOpenSound { get; set; } = true;

    public bool playCloseSound { get; set; } = true;

    public bool playOpenAnimation { get; set; } = true;

    public bool playCloseAnimation { get; set; }

    public float openAnimationTime { get; set; } = 0.5f;

    public float closeAnimationTime { get; set; } = 0.25f;

    public string dialogName { get; set; } = "";

    public Node? fitTransform { get; private set; }

    public Node? contentTransform { get; protected set; }

    public Image? bgImage { get; private set; }

    public HitTester? graphicRaycaster { get; private set; }

    public virtual Dialog SetDialogName(string name)
    {
        dialogName = name;
        return this;
    }

    public virtual Dialog SetIgnoreRaycaster(bool ignore)
    {
        ignoreRaycaster = ignore;
        graphicRaycaster?.Enabled = !ignore;
        return this;
    }

    public virtual Dialog Open() => IsOpened() ? this : this.Active();

    /// <summary>True while it is opening, and no longer once it is open.</summary>
    public virtual bool IsOpened() => IsAlive && dialogStatus == DialogStatus.Opening && Node.Active;

    /// <summary>Ignored unless the status is Opened.</summary>
    public virtual void Close()
    {
        // A close asked for during the opening is dropped, not queued. Since the status changes
        // before the listeners run, a second call, even from one of them, also ends here.
        if (!IsAlive || dialogStatus != DialogStatus.Opened)
            return;

        dialogStatus = DialogStatus.Closing;
        _onClose?.Invoke(this);
        if (playCloseSound)
            PlayCloseSound();
        After(playCloseAnimation ? GetCloseAnimation() : null, FinishClosing);
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        // Only a press whose hit is the root itself counts as blank; one that lands on a child
        // node has a different hit.
        if (closeByClickBlank && pointer.Hit == Node)
            Close();
    }

    protected override void OnCreated()
    {
        dialogStatus = DialogStatus.None;
        graphicRaycaster = Node.GetOrAdd<HitTester>();
        bgImage = Node.Get<Image>();
        fitTransform = Node.Find("FitPanel");
        // A panel directly below the root wins over one inside "FitPanel". If neither exists this
        // stays null, and OnEnabled then skips the opening animation.
        contentTransform = Node.Find("ContentPanel") ?? fitTransform?.Find("ContentPanel");
        Node.LastSibling();
        // Applies a value that was set before the hit tester was found, when SetIgnoreRaycaster
        // could do no more than store it.
        SetIgnoreRaycaster(ignoreRaycaster);
        if (keepAcrossScenes)
            Node.KeepAcrossScenes();
        dialogStatus = DialogStatus.Init;
    }

    protected override void OnEnabled()
    {
        dialogStatus = DialogStatus.Opening;
        if (playOpenSound)
            PlayOpenSound();
        After(playOpenAnimation && contentTransform.Exists() ? GetOpenAnimation() : null, FinishOpening);
    }

    protected sealed override void Update()
    {
        // OnUpdate still runs in the frame in which the back key closes the dialog, so an override
        // may find the status already past Opened.
        if (dialogStatus == DialogStatus.Opened && closeByBack && Input.BackPressed)
            OnBackClick();
        OnUpdate();
    }

    protected override void OnDisabled()
    {
        dialogStatus = DialogStatus.Disable;
        _onDisable?.Invoke(this);
        // Listeners last for one showing, so a dialog kept for reuse needs them set again before
        // the next; otherwise old ones would run twice.
        _onOpened = _onClose = _onDisable = null;
    }

    protected override void OnDestroyed()
    {
        dialogStatus = DialogStatus.None;
        _onDestroy?.Invoke(this);
        _onDestroy = null;
    }

    protected virtual void OnBackClick() => Close();

    protected virtual void OnUpdate()
    {
    }

    protected virtual void PlayOpenSound()
    {
    }

    protected virtual void PlayCloseSound()
    {
    }

    /// <summary>The dialog takes over the tween's completion callback.</summary>
    protected virtual Tween? GetOpenAnimation() => null;

    /// <inheritdoc cref="GetOpenAnimation"/>
    protected virtual Tween? GetCloseAnimation() => null;

    private static void After(Tween? animation, Action next)
    {
        if (animation is null)
            next();
        else
            animation.OnComplete(next);
    }

    private void FinishOpening()
    {
        // If the dialog was hidden during the tween, OnDisabled has already emptied this list, so
        // the listeners of that showing are not called.
        _onOpened?.Invoke(this);

        // The tween plays on even if the dialog was hidden meanwhile.
        if (dialogStatus == DialogStatus.Opening)
            dialogStatus = DialogStatus.Opened;
    }

    private void FinishClosing()
    {
        if (destroyOnClose)
            this.DestroyGameObj();
        else
            this.Inactive();
        // Set after the hiding, so that Closed replaces a Disable written by OnDisabled on the
        // way.
        dialogStatus = DialogStatus.Closed;
    }
}
