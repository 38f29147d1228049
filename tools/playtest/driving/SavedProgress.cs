using Versewheel.Engine.Storage;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;

namespace Versewheel.Playtest.Driving;

/// <summary>
/// The passed levels and the coins of a save: those in the wallet and those promised to the next start.
/// </summary>
public sealed record SavedProgress(int Theme, int Envelope, int Level, int Coins)
{
    /// <summary>
    /// What the files in a data folder hold, read as the game reads them; a fresh install's without any.
    /// </summary>
    public static SavedProgress OnDisk(string folder)
    {
        var values = Read(folder, PrefFormat.FileName) ?? Read(folder, PrefFormat.PreviousFileName) ?? [];
        int Number(string key, int fallback = 0) => Math.Max(0, values.GetValueOrDefault(key) as int? ?? fallback);

        int coins = Number(Const.PrefsKey.PLAYER_COINS, Const.Value.DEFAULT_COIN)
            + Number(Const.PrefsKey.PLAYER_COINS_EXPECTED)
            + Number(Const.PrefsKey.REWARD_POOL_TYPE + (int)ExpectRewardPool.RewardType.Coin);
        return new(
            Number(Const.PrefsKey.UNLOCK_THEME_INDEX),
            Number(Const.PrefsKey.UNLOCK_ENVELOPE_INDEX),
            Number(Const.PrefsKey.UNLOCK_LEVEL_INDEX),
            coins);
    }

    /// <summary>The running game's, once the start has paid what was promised.</summary>
    public static SavedProgress Live()
    {
        var info = PlayerDataManager.levelInfo;
        return new(
            info.unlockThemeIndex, info.unlockEnvelopeIndex, info.unlockLevelIndex, PlayerDataManager.coinInfo.coin);
    }

    /// <summary>Whether this frontier lies at or beyond the other's.</summary>
    public bool HasPassed(SavedProgress other) =>
        (Theme, Envelope, Level).CompareTo((other.Theme, other.Envelope, other.Level)) >= 0;

    private static Dictionary<string, object>? Read(string folder, string name) =>
        Path.Combine(folder, name) is var file && File.Exists(file) ? PrefFormat.Read(File.ReadAllBytes(file)) : null;
}
