using System.Collections;

namespace Versewheel.Shop.Store;

// A slower countdown that ticks by the minute, and every five seconds near the end. Nothing starts it.
public partial class ShopLimitedItem
{
    private const float SlowTick = 60;
    private const float FastTick = 5;
    private static readonly TimeSpan FastFrom = TimeSpan.FromMinutes(3);

    public IEnumerator TimeDown()
    {
        yield return null;
        yield return null;
        while (_initFinished && !_isFinished && _giftBean is not null)
        {
            var left = SetTime();
            if (left <= TimeSpan.Zero)
            {
                OnTimeDownFinish();
                yield break;
            }

            yield return Wait.Seconds(left < FastFrom ? FastTick : SlowTick);
        }
    }
}
