/*
 * Gives the game one static entry point to its records; each property only forwards to that
 * record's singleton, and nothing is cached here. Records also reach each other this way, as when
 * ADInfo asks timeInfo about the first day, so using one can bring another to life. The other half
 * of the class spends items across several of these records.
 */
using Versewheel.Floor.Records.Wallet;

namespace Versewheel.Floor.Records;

/// <summary>The way to every player record. Each is read from the preference store when it is first used.</summary>
public sealed partial class PlayerDataManager : Singleton<PlayerDataManager>
{
    public static TimeInfo timeInfo => TimeInfo.instance;

    public static SettingInfo settingInfo => SettingInfo.instance;

    public static VersionInfo versionInfo => VersionInfo.instance;

    public static StatusInfo statusInfo => StatusInfo.instance;

    public static FunnelInfo funnelInfo => FunnelInfo.instance;

    public static EventRecord eventRecord => EventRecord.instance;

    public static GuideInfo guideInfo => GuideInfo.instance;

    public static CoinInfo coinInfo => CoinInfo.instance;

    /// <summary>
    /// Holds both the free uses and the coin prices that UseProp consults.
    /// </summary>
    public static PropsInfo proposInfo => PropsInfo.instance;

    public static PropCostRecord propCostRecord => PropCostRecord.instance;

    public static ExpectRewardPool expectRewardPool => ExpectRewardPool.instance;

    public static RateInfo rateInfo => RateInfo.instance;

    public static LevelInfo levelInfo => LevelInfo.instance;

    public static ExtraInfo extraInfo => ExtraInfo.instance;

    public static EnvelopeInfo envelopeInfo => EnvelopeInfo.instance;

    /// <summary>
    /// Its initialisation subscribes to the dialog events, so it cannot react to dialogs before its
    /// first use.
    /// </summary>
    public static LevelPassTimeInfo levelPassTimeInfo => LevelPassTimeInfo.instance;

    public static BibleInfo bibleInfo => BibleInfo.instance;

    public static SignInInfo signInInfo => SignInInfo.instance;

    public static DailyTaskInfo dailyTaskInfo => DailyTaskInfo.instance;

    public static ADInfo adInfo => ADInfo.instance;

    public static ShopInfo shopInfo => ShopInfo.instance;
}
