namespace ABTest;

/// <summary>How far the one request of a <see cref="RemoteConfigHelper"/> has come.</summary>
public enum RemoteConfigStatus
{
    NONE,
    LOADING,
    FINISH,
}
