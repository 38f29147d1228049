/*
 * Fills the testers' form with current values and writes each change straight into the player's
 * records. Init always sets up the A/B slider and, once loading is over, the toggle, the texts and
 * the other sliders as well. The sliders call the static change methods, which need no open
 * dialog. Preferences are saved when the dialog is disabled, not at each change.
 */
using ABTest;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Floor.UI;
using Versewheel.Levels;
using Versewheel.Shop.Packs;
using Versewheel.Verses.Daily;

namespace Versewheel.Shell.Debug;

/// <summary>
/// The testers' dialog: before loading it picks the A/B group, later it also sets progress and possessions.
/// </summary>
public sealed partial class DebugDialog : BaseDialog
{
    private const int LastGroup = 999;
    private const int MostFreeUses = 100;

    /// <summary>
    /// The frontier level's id, counted from 0. With no unlocked level to report it falls back to
    /// the last one, so 500 levels give 499.
    /// </summary>
    public static int GetCurrentLevelId() =>
        LevelManager.instance.CurrentUnlockLevelBean()?.id ?? LevelManager.instance.allLevelCount - 1;

    /// <summary>Moves the player's frontier to a level, counted from 1 over all themes.</summary>
    public static void OnLevelChange(int level)
    {
        // Lists all envelopes in theme order. envelopeIndex restarts at 0 in each theme, while
        // Index below numbers them through all themes, and that running number is stored as the
        // envelope's id.
        var envelopes = LevelManager.instance.GetThemes()!.SelectMany((theme, themeIndex) =>
            theme.Envelopes.Select((envelope, envelopeIndex) => (themeIndex, envelopeIndex, envelope.levelCount)));
        int levelIndex = level - 1;
        foreach (var (envelopeId, (themeIndex, envelopeIndex, levelCount)) in envelopes.Index())
        {
            // Walks along the envelopes, taking off each one's levels. With envelopes of 4 and 6
            // levels, level 8 starts as index 7, becomes 3 after the first and lands in envelope 1
            // at level index 3.
            if (levelIndex < levelCount)
            {
                var progress = PlayerDataManager.levelInfo;
                progress.unlockThemeIndex = themeIndex;
                progress.unlockEnvelopeId = envelopeId;
                progress.unlockEnvelopeIndex = envelopeIndex;
                progress.unlockLevelIndex = levelIndex;
                // Called once all four frontier fields are set, so it never works from a
                // half-moved frontier.
                progress.RestoreLevelInfo();
                return;
            }

            // A level beyond the last envelope runs out of the loop and changes nothing; the
            // slider's upper end keeps to allLevelCount.
            levelIndex -= levelCount;
        }
    }

    public static void OnFingerChange(int value) => OnProfChange(EPropType.Finger, value);

    public static void OnLeafChange(int value) => OnProfChange(EPropType.Leaf, value);

    public static void OnProfChange(EPropType type, int value)
    {
        PlayerDataManager.proposInfo.SetFreeCount(type, value);
        // Sent after the count is stored, so a listener that reads it back gets the new value.
        EventManager.instance.DispatchEvent(PropUpdateEvent.instance.Set(type));
    }

    public void Init(bool isLoading)
    {
        ShowForm(isFull: !isLoading);
        sldrABTest.Init(0, LastGroup, ABTestManager.SetPlayerID, ABTestManager.GetPlayerID());
        // While loading, nothing past this point may run, as it reads levels, records and shop
        // data.
        if (isLoading)
            return;

        InitToggle();
        InitText();
        InitSliderPlus();
    }

    protected override void OnDisabled()
    {
        Prefs.Save();
        base.OnDisabled();
    }

    private void OnDailyDebugChange(bool isOn) => DebugInfo.instance.isDailyChangeDebug = _tick.Active = isOn;

    /// <summary>
    /// The opposite direction to OnDailyDebugChange: the stored setting is copied to the tick and
    /// the toggle.
    /// </summary>
    private void InitToggle() => tggDailyChangeDebug.IsOn = _tick.Active = DebugInfo.instance.isDailyChangeDebug;

    private void InitText()
    {
        dailyChangeInfo.Text = DCProgressRecord.instance.ToLogString();
        shopDebugInfo.Text = IAPManager.instance.GetDebugInfo();
    }

    private void InitSliderPlus()
    {
        var props = PlayerDataManager.proposInfo;
        sldrCoin.Init(coins => PlayerDataManager.coinInfo.coin = coins, PlayerDataManager.coinInfo.coin);
        // The slider counts levels from 1, hence the + 1 on the id; OnLevelChange takes it off
        // again.
        sldrLevel.Init(1, LevelManager.instance.allLevelCount, OnLevelChange, GetCurrentLevelId() + 1);
        sldrFinger.Init(1, MostFreeUses, OnFingerChange, props.GetFreeCount(EPropType.Finger));
        sldrLeaf.Init(1, MostFreeUses, OnLeafChange, props.GetFreeCount(EPropType.Leaf));
    }
}
