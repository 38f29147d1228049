using Versewheel.Engine.Hosting;

namespace Versewheel.Floor.Res;

/// <summary>Finds out at the start, rather than in the middle of a game, that a built-in file is unusable.</summary>
public static class Installation
{
    /// <summary>True when every built-in bundle opens; otherwise the launch is ended with a message.</summary>
    public static bool Verify()
    {
        string? damaged = FirstDamagedFile();
        if (damaged is not null)
            FailOver(damaged);

        return damaged is null;
    }

    public static void FailOver(string file) => Stage.Current.Fail(LaunchException.DamagedFile(file));

    private static string? FirstDamagedFile()
    {
        if (Resources.Load<TextAsset>(ContentLayout.BundleList) is not { } list)
            return ContentLayout.Resources;

        return (CsvUtil.LoadCsv(list.Text) ?? []).Where(row => row.Count > 1).Select(row => row[1])
            .Prepend(ContentLayout.Bundles)
            .FirstOrDefault(file => !Opens(file));
    }

    private static bool Opens(string file)
    {
        using var bundle = Bundle.Open(Path.Combine(Bundle.BuiltInFolder, file));
        return bundle is not null;
    }
}
