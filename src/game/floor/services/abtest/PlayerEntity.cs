namespace ABTest;

/// <summary>The player as the A/B tests see them: a group from 0 to 999.</summary>
public sealed record PlayerEntity(int id);
