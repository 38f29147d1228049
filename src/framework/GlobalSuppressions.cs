using System.Diagnostics.CodeAnalysis;

// The framework names these members its own way, and keeps those names; each is excepted from the naming rules by
// name, so that every other member is still held to them.
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.DateUtil.defaultDateFormat")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.DateUtil.defaultDateTime")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.TimeUtil._netTime")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.TimeUtil._isFectching")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "type",
    Target = "~T:BaseFramework.objectExtension")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "type",
    Target = "~T:BaseFramework.iOSNative")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.Localization.localizationText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.Localization.languages")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.Log2Android._logClass")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.HttpClientCurl.cancellationTokenSource_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.HttpClientDownload.cancellationTokenSource_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.HttpClientDownload.failedCount_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~P:BaseFramework.HttpClientDownload.tempFileName_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.Pool`1.cacheStack")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.Pool`1.creator")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.Pool`1.maxPoolSize")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.BlindTransition.cellList")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.SceneHelper.sceneCounter")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.SceneHelper.screenHistoryStack_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.Task`1.onStart")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.Task`1.doAction")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.Task`1.onFinish")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.Task`1.onCancel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.Task`1.autoRecycle")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.FrameTask.streams")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.FrameTask.behaviour")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.FrameTask.min")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.RunableTask.thread")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.RunableTask.delayTime")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.Loom.Workers._maxThreads")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The framework's own name", Scope = "member",
    Target = "~F:BaseFramework.Loom.Workers._numThreads")]
