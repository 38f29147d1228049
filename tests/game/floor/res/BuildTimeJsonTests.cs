/*
 * Guards the JSON contexts against drifting from their types, for shipped tables and for the
 * remote configuration. Bundled and BuiltIn fetch the raw text from an asset bundle or from the
 * built-in resources, and ReadsAsByReflection reads it both ways and compares the results. Tables
 * are listed by hand, so a new one is covered only after it is added to the first test.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using BaseFramework.Setting;
using ResFramework;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records.Rewards;
using Versewheel.Levels;
using Versewheel.Levels.Backdrop;
using Versewheel.Shop.Packs;
using Versewheel.Verses.Daily;

namespace Versewheel.Tests.Floor.Res;

/// <summary>The readers made at build time read every shipped table as the reflecting reader would.</summary>
public sealed class BuildTimeJsonTests : StageTest
{
    // Members without a public setter are derived after reading, so they are left out of the comparison.
    private static readonly JsonSerializerOptions Reflecting = new()
    {
        IgnoreReadOnlyProperties = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>
    /// Bundled loads through this manager, so it must be initialised before a test asks for a
    /// table.
    /// </summary>
    public BuildTimeJsonTests() => AssetBundleManager.instance.Init();

    [Fact]
    public void EveryShippedTableReadsAsByReflection()
    {
        // The three level plans share one type but are separate assets, and each may use members
        // that the others leave out.
        foreach (string plan in new[] { "level_config", "level_config_a", "level_config_b" })
            ReadsAsByReflection(LevelJson.Default.ListThemeBean, Bundled(Const.AssetBundle.Path.LEVEL_CONFIG, plan));
        foreach (int month in Enumerable.Range(1, 12))
        {
            // Each month names its own bundle, so the loop goes through all twelve whatever the
            // current date is.
            string bundle = DCManager.instance.GetAssetBundleName(month);
            ReadsAsByReflection(DailyLevelJson.Default.DCLevelBean, Bundled(bundle, Const.AssetBundle.Name.DC_LEVEL));
        }

        ReadsAsByReflection(
            PackJson.Default.IAPBeans, Bundled(Const.AssetBundle.Path.IAP_CONFIG, Const.AssetBundle.Name.IAP_CONFIG));
        ReadsAsByReflection(ThemeConfigJson.Default.ThemeConfigBean, BuiltIn(Const.Resources.THEME_CONFIG));
        ReadsAsByReflection(DayRewardJson.Default.DictionaryStringString, BuiltIn("GameReward/dayinfo"));
        ReadsAsByReflection(ScreenSettingJson.Default.ScreenSetting, BuiltIn("ScreenSetting/ScreenSetting"));
    }

    /// <summary>
    /// These rows leave out members, put a null in the group list or give an empty object, so both
    /// readers must also agree on what a missing value becomes.
    /// </summary>
    [Theory]
    [InlineData(
        """{"version":"7","encrypt":true,"assetGroups":[{"name":"dc","totalSize":9,"assets":["dc/dc_01"]},null]}""")]
    [InlineData("""{"assetGroups":[{"name":"dc"}]}""")]
    [InlineData("{}")]
    public void TheRemoteConfigurationReadsAsByReflection(string text) =>
        ReadsAsByReflection(RemoteJson.Default.AssetBundleConfigBean, text);

    /// <summary>
    /// Throwing with the asset name keeps a missing table from passing as two equal empty results.
    /// </summary>
    private static string Bundled(string bundle, string asset) =>
        AssetBundleManager.instance.Load(bundle)?.LoadAsset<TextAsset>(asset)?.Text
            ?? throw new FileNotFoundException(asset);

    private static string BuiltIn(string path) =>
        ResourcesManager.instance.Load<TextAsset>(path)?.Text ?? throw new FileNotFoundException(path);

    private static void ReadsAsByReflection<T>(JsonTypeInfo<T> generated, string text)
    {
        // Both objects are written with the same reflecting options, so any difference in the text
        // comes from reading. This also compares nested lists without needing Equals on the bean
        // types, and a failure shows the member that differs.
        static string Written(T? value) => JsonSerializer.Serialize(value, Reflecting);

        Assert.Equal(
            Written(JsonSerializer.Deserialize<T>(text, Reflecting)),
            Written(JsonSerializer.Deserialize(text, generated)));
    }
}
