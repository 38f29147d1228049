namespace BaseFramework;

/// <summary>
/// How long a file's transfer may wait for each piece and take in all, and how many bytes it may hold.
/// </summary>
internal readonly record struct TransferLimits(TimeSpan Patience, TimeSpan Deadline, long MaxBytes);
