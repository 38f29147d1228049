using BaseFramework.Setting;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;

namespace ABTest;

/// <summary>
/// The test plans that features branch on. All but the free gift follow from the player's group alone.
/// </summary>
public static class ABTestPlanManager
{
    private const string prefixStr = "pre{0}";

    private static readonly PerLaunch<string> quillmere = new(QuillMere);
    private static readonly PerLaunch<string?> FreeGiftPlan = new();

    /// <summary>A freshly fetched configuration sets it; while it is empty, the one in force decides.</summary>
    public static string? freeGiftPlan { get => FreeGiftPlan.Value; set => FreeGiftPlan.Value = value; }

    public static string GetAbTestPrefValue(string key) => Prefs.GetString(StringExtension.Format(prefixStr, key));

    public static void SetAbTestPrefValue(string key, string value)
    {
        Prefs.SetString(StringExtension.Format(prefixStr, key), value);
        Prefs.Save();
    }

    /// <summary>Whether the player is in the level plan. The first answer holds for the whole launch.</summary>
    public static bool IsQuillmere() => quillmere.Value.Length > 0;

    public static bool QuillmerePlan(string plan) => quillmere.Value == plan;

    /// <summary>Works out the level plan, "A", "B" or none, and stores it.</summary>
    public static string QuillMere()
    {
        string plan = ABTestManager.GetPlayerID() switch
        {
            >= 500 and <= 649 => "A",
            >= 650 and <= 799 => "B",
            _ => "",
        };
        SetAbTestPrefValue(Const.ABKey.QUILLMERES_PLAN, plan);
        return plan;
    }

    public static bool IsEnvelopTest() => ABTestManager.GetPlayerID() is >= 275 and <= 499;

    public static bool IsFreeGift(string plan)
    {
        if (string.IsNullOrEmpty(freeGiftPlan))
            freeGiftPlan = FreeGift();
        return freeGiftPlan == plan;
    }

    public static string FreeGift() =>
        ABTestManager.GetString(Const.ABKey.GIFT_FREE) is { Length: > 0 } plan ? plan : "A";

    public static string GetThemeLevelPlan()
    {
        string byGroup = ABTestManager.GetPlayerID() < 500 ? "A" : "B";
        if (AppSetting.instance.debug)
            return byGroup;
        if (GetAbTestPrefValue(Const.ABKey.THEME_PLAN) is { Length: > 0 } stored)
            return stored;

        string plan = TimeInfo.instance.isFirstLogin ? byGroup : "A";
        SetAbTestPrefValue(Const.ABKey.THEME_PLAN, plan);
        return plan;
    }
}
