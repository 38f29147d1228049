using Versewheel.Playtest.Driving;
using Versewheel.Shop.Offers;

namespace Versewheel.Tests.Shop;

public sealed class OfferLightTests : GameTest
{
    // The rays bring their own turn; a second one on top of it would all but stop them.
    [Fact]
    public void AnOfferLightTurnsItsRaysAtItsOwnPaceAndAPrizeLightTurnsTheOtherWay()
    {
        Game.Returning().LaunchToHome();
        var offer = Stage.Spawn(new OfferEffects().Build());
        var prize = Stage.Spawn(new Node("Prize") { Effects.Rays(300) });

        Game.Wait(1);

        Assert.Equal((12, -14), (MathF.Round(offer.Find("Rays")!.Rotation), MathF.Round(prize.Find("Rays")!.Rotation)));
    }
}
