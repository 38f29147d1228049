namespace Versewheel.Floor.Services.Analytics;

/// <summary>An analytics event whose three texts may hold placeholders.</summary>
public sealed class ADPlacementLogEvent(string? category, string? action, string? lable)
{
    public string category { get; } = category ?? "";

    public string action { get; } = action ?? "";

    public string lable { get; } = lable ?? "";
}
