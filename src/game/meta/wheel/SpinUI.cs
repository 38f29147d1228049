using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Res;

namespace Versewheel.Meta.Wheel;

/// <summary>
/// The wheel of six prizes. It makes three turns and more, and stops within 20 degrees of the pointer on the target.
/// </summary>
public sealed partial class SpinUI : Component
{
    private const float SlotDegrees = 60;
    private const float TurnsDegrees = 1080;

    private Tween? _tween;
    private Action<int>? _onSpinFinish;

    /// <summary>Seconds from the start to rest.</summary>
    public float duration { get; set; } = 3;

    /// <summary>Where the prize at the pointer lies in the wheel's own turn.</summary>
    public static float GetTargetValue(int index, int offset) => offset + (SlotDegrees * index);

    public void InitBeans(ISpinRewardBean[] beans, Action<int>? onSpinFinish)
    {
        _onSpinFinish = onSpinFinish;
        foreach (var (item, bean) in _items.Zip(beans))
            item.Init(bean);
        (_wheel.Rotation, _selectImage.Active) = (0, false);
        KeepAmountsUpright();
    }

    public float GetTargetValue(int index) => GetTargetValue(index, Rng.Range(-20, 20));

    public void SpeedDown(int index) => DoSpeedCut(index);

    public void DoSpeedCut(int index)
    {
        _tween?.Kill();
        int offset = Rng.Range(-20, 20);
        var motion = new UniformAcceleratDecelerat(-(GetTargetValue(index, offset) + TurnsDegrees), duration);
        _wheel.Rotation = 0;
        _tween = Tween.Value(this, 0, duration, duration, time =>
            {
                _wheel.Rotation = motion.GetDeceleratS(time);
                KeepAmountsUpright();
            })
            .Eased(Ease.OutSine)
            .OnComplete(() => Stopped(index, offset));
    }

    // An amount turned with its slot reads upside down at the bottom, where 90 would pass for 06.
    private void KeepAmountsUpright()
    {
        foreach (var (slot, item) in _items.Index())
            item.KeepUpright((SlotDegrees * slot) + _wheel.Rotation);
    }

    private void Stopped(int index, int offset)
    {
        (_selectImage.Rotation, _selectImage.Active) = (-offset, true);
        SoundManager.instance.Stop(Const.AssetBundle.Name.SOUND_SPIN_BEGIN, isLoopClip: true);
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_SPIN_STOP);
        this.Delay(1, () => _onSpinFinish?.Invoke(index));
    }
}
