namespace BaseFramework;

/// <summary>The system log on iOS, which this build does not write to.</summary>
public static class Log2iOS;
