using BaseFramework.UI;
using Versewheel.Floor.UI.Progress;
using Versewheel.Play.Dictionary;

namespace Versewheel.Scenes.Pass;

public abstract partial class LevelPassBaseDialog
{
    private const float EntryY = -452;

    /// <summary>The bar's height in the progress panel, which the dictionary button beside it shares.</summary>
    private const float BarY = -14;

    /// <summary>Where an entry beside the Next button goes: -1 for the left, 1 for the right.</summary>
    protected static Node EntryHolder(string name, int side) => new(name, Place.Center(side * 280, EntryY, 112, 116));

    /// <summary>The shared parts, with <paramref name="middle"/> between the title and the bar.</summary>
    protected Node Frame(float titleY, float progressY, params StageObject[] middle)
    {
        (closeByBack, playCloseSound, bgNormalAlpha) = (false, false, 0.55f);
        nextSprites = [Surfaces.Raised(Palette.Green), Surfaces.Raised(Palette.Gold)];
        var next = Buttons.Primary("Next", null, OnNextBtnClick).At(Place.Center(0, EntryY, 380, 104));
        (nextImg, nextText) = (next.Surface, next.Label);
        return DialogFrame.Root(this, DialogFrame.Content(
        [
            .. middle,
            titlePanel = new Node("Title", Place.Center(0, titleY, 600, 160))
            {
                (levelText = new Label(TextStyles.Heading.Light()).At("Level", Place.Top(0, -24, 500, 48))),
                Labels.Of(TextStyles.Triumph.OneLine(), "dlg_level_pass_title")
                    .At("Praise", Place.Top(0, -88, 600, 96)),
            }.Hidden(),
            progressPanel = BuildProgress().At(Place.Center(0, progressY, 460, 130)).Hidden(),
            nextLightEff = Effects.Glow(1).At(Place.Center(0, EntryY, 620, 240)).Hidden().Node,
            next.With(
                nextBtn = new BreathingButton
                {
                    disEnableAni = true,
                    time = 0.4f,
                    maxShrink = 1.04f,
                    minShrink = 0.98f,
                },
                _nextBreathing = new Decoration { Enabled = false }).Hidden(),
            // Left of the bar, where the card and the laurel never reach.
            (dictPanel = new DictPanel()).Build().At(Place.Center(-280, progressY + BarY, 84, 84)).Hidden(),
            piggyBankHolder = EntryHolder("PiggyHolder", -1),
        ]));
    }

    private Node BuildProgress()
    {
        coinAniNodes = [WayPoint(176, 10), WayPoint(70, 90), WayPoint(-70, 0)];
        coins = [Coin(-14, -6), Coin(16, -8), Coin(0, 12)];
        return new Node("Progress")
        {
            (progressBarPanel = new Node("Bar", Place.Center(-36, BarY, 372, 44))
            {
                (progressFillBar = new ProgressFillBar { canReduce = true }),
                Bars.Parts(Palette.Gold),
            }),
            (giftGraphic = new RigPlayer("pass_gift").At("Gift", Place.Center(176, 4, 0, 0))),
            coinAniNodes,
            (coinPanel = new Node("Coins", Place.Center(176, 10, 96, 96))
            {
                coins,
                (coinRewardText = new Label(TextStyles.Triumph.Sized(44).OneLine().Left())
                    .At("Reward", Place.Center(128, 0, 140, 60))
                    .Hidden()),
            }.Scaled(0.5f).Hidden()),
        };

        static Node WayPoint(float x, float y) => new("WayPoint", Place.Center(x, y, 0, 0));

        static Node Coin(float x, float y) => Icons.Painted("ui/coin").At("Coin", Place.Center(x, y, 56, 56)).Node;
    }
}
