namespace BaseFramework;

/// <summary>The host of frame tasks that have none; they run on through scene changes.</summary>
public sealed class FrameTaskExecutor : StageSingleton<FrameTaskExecutor>;
