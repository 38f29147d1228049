/*
 * Counts the correct words of a run and turns the count into a level, which picks the animation,
 * the sound and the background layer. Any combo event other than Add ends the run and hides both
 * layers. The flag given to Init governs only the reports sent during a run; the celebration plays
 * either way.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Hooks;
using Versewheel.Floor.Res;
using Versewheel.Play.Events;
using Sounds = Versewheel.Floor.Data.Constants.Const.AssetBundle.Name;

namespace Versewheel.Play.Score;

/// <summary>Celebrates runs of correct words, and reports them to the daily quests and the achievements.</summary>
public sealed partial class ComboAni : Component
{
    /// <summary>The rig's animations, which are also the quests' names for them; shortest run first.</summary>
    private static readonly string[] comboAniNames = ["cool", "great", "amazing", "unbelievable", "outstanding"];

    /// <summary>
    /// One level indexes both this array and comboAniNames, so the two must keep the same length
    /// and order.
    /// </summary>
    private static readonly string[] comboSounds =
    [
        Sounds.SOUND_COMBO_COOL,
        Sounds.SOUND_COMBO_GREAT,
        Sounds.SOUND_COMBO_AMAZING,
        Sounds.SOUND_COMBO_UNBELIEVABLE,
        Sounds.SOUND_COMBO_OUTSTANDING,
    ];

    private bool _isLatest;
    private int _times;

    public void Init(bool isLatest) => _isLatest = isLatest;

    protected override void OnCreated()
    {
        this.Listen<ComboEvent>(OnComboEvent);
        comboScene1.Node.Scale = comboScene2.Node.Scale = Screen.Size / DesignSize;
    }

    protected override void OnDestroyed() => FloorHooks.AchievementReports.Get().OnComboEvent(clean: true);

    private static void Show(ComboEffect layer, bool shown)
    {
        if (shown)
            layer.PlayShow();
        else
            layer.Hide();
    }

    private void OnComboEvent(ComboEvent e)
    {
        if (e.type == ComboEvent.ComboType.Add)
            AddCombo();
        else
            ClearCombo();
    }

    private void AddCombo()
    {
        // The word that brings the run to COMBO_START_COUNT gives level 0, "cool", and the next
        // gives level 1, "great". Shorter runs give a negative level and show nothing.
        int level = ++_times - Const.Value.COMBO_START_COUNT;
        if (level < 0)
            return;

        // Level 0 has no layer, levels 1 and 2 have the first, and 3 or more the second. Both are
        // set on each word, so that reaching level 3 swaps one for the other.
        Show(comboScene1, level is 1 or 2);
        Show(comboScene2, level >= 3);
        // Longer runs stay at the last entry: level 6 becomes 4, "outstanding".
        level = Math.Min(level, comboAniNames.Length - 1);
        _skeletonGraphic.Play(comboAniNames[level]);
        SoundManager.instance.Play(comboSounds[level], single: true);
        if (_isLatest)
            Report(level);
    }

    private static void Report(int level)
    {
        EventManager.instance.DispatchEvent(
            DailyTaskUpdateEvent.instance.Set(DailyTaskUpdateEvent.TYPE_COMBO, comboAniNames[level], 1));
        // The level arrives already capped, so each further word of a long run reports again, not
        // just the one that first reaches the top.
        if (level == comboAniNames.Length - 1)
            FloorHooks.AchievementReports.Get().OnComboEvent(clean: false);
    }

    private void ClearCombo()
    {
        _times = 0;
        comboScene1.Hide();
        comboScene2.Hide();
    }
}
