/*
 * Tests that names written in source code are checked against the shipped content. SourceScan
 * turns source text into asks, resolving constants through ConstantIndex, and ReferenceCheck
 * compares the asks with a small ShippedContent made up here. One test puts a single call into a
 * sample class for each row of Calls; the other follows a name through a method's parameter.
 * Changing an entry in Shipped or Constants can alter the outcome of several rows.
 */
using Versewheel.Content.Checks;
using Versewheel.Content.Checks.References;

namespace Versewheel.Tests.Content;

public sealed class ReferenceCheckTests
{
    /// <summary>
    /// Holds just enough for each kind of name to be found or missed. The text reward_in has two
    /// placeholders for the rows that count values, and the rig bee knows only appear and collect.
    /// </summary>
    private static readonly ShippedContent Shipped = new(
        new Dictionary<string, IReadOnlyDictionary<string, AssetKind>>
        {
            [ShippedContent.Resources] = new Dictionary<string, AssetKind>
            {
                ["art/ui/star"] = AssetKind.Picture,
                ["art/icons/coin"] = AssetKind.Picture,
                ["handAni"] = AssetKind.Template,
            },
            ["audio/sound"] = new Dictionary<string, AssetKind>
            {
                ["click_letter_1"] = AssetKind.Sound,
                ["use_hint"] = AssetKind.Sound,
            },
            ["audio/music"] = new Dictionary<string, AssetKind> { ["music_home"] = AssetKind.Sound },
            ["dialog/shop"] = new Dictionary<string, AssetKind> { ["ShopDialog"] = AssetKind.Template },
        },
        new Dictionary<string, string> { ["shop_title"] = "Shop", ["reward_in"] = "Ready in {0}:{1:00}" },
        new Dictionary<string, IReadOnlySet<string>> { ["bee"] = new HashSet<string> { "appear", "collect" } });

    /// <summary>
    /// SPIN resolves to a name although Shipped has no SpinDialog, so a known constant can still
    /// lead to a missing template.
    /// </summary>
    private static readonly ConstantIndex Constants = new(new Dictionary<string, string>
    {
        ["Const.TextKey.SHOP_TITLE"] = "shop_title",
        ["Const.Dialog.SHOP"] = "Shop",
        ["Const.Dialog.SPIN"] = "Spin",
    });

    /// <summary>
    /// Each row gives a call and the fault expected, or null for none. Of a conditional both
    /// branches are checked, so only the moon is reported. A part known only at run time matches
    /// anything: "click_letter_" + count is met by click_letter_1, while music_theme_* finds
    /// nothing.
    /// </summary>
    public static TheoryData<string, string?> Calls => new()
    {
        { """Art.Get("ui/star")""", null },
        { """Icons.Painted(wide ? "ui/moon" : "ui/star")""", "there is no picture art/ui/moon." },
        { """Buttons.Glass("Shop", "coin", null)""", null },
        { """SoundManager.instance.Play("click_letter_" + count)""", null },
        { """SoundManager.instance.Play(Sound)""", "there is no sound use_finger." },
        { """MusicManager.instance.Play($"music_theme_{count}")""", "there is no music music_theme_*." },
        { """Touch(_bee); _bee.Play("collect")""", null },
        { """_bee.Queue("fly", loop: true)""", "there is no animation in the rig bee named fly." },
        { """new RigPlayer("wasp")""", "there is no rig wasp." },
        { """DialogManager.instance.Open(Const.Dialog.SHOP)""", null },
        { """DialogManager.instance.Open<Dialog>(Const.Dialog.SPIN)""", "there is no dialog template SpinDialog." },
        { """MapPieces.Spawn("handAni", null)""", null },
        { """ResourcesManager.instance.Load<Template>("lightAni")""", "there is no built-in template lightAni." },
        { """Localization.Text(Const.TextKey.SHOP_TITLE)""", null },
        { """Labels.Of(TextStyles.Body, "shop_body")""", "there is no text with the key shop_body." },
        { """new LocalizationText(Key)""", "there is no text with the key shop_sale." },
        { """Localization.Text("reward_in", count, 30)""", null },
        {
            """Localization.Text("reward_in", count)""",
            "the text reward_in has 2 placeholder(s) but is given 1 value(s)."
        },
        {
            """Buttons.Primary("Wait", "reward_in", null)""",
            "the text reward_in has 2 placeholder(s) but is given 0 value(s)."
        },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void FindsEachNameThatTheContentLacks(string call, string? fault)
    {
        // The two dollar signs keep single braces as plain text and make {{call}} the hole. Run
        // stands on the eighth line of the sample, which the expected "Sample.cs:8" depends on, so
        // added lines would shift it.
        string source = $$"""
            class Sample
            {
                private const string Sound = "use_finger";
                private readonly RigPlayer _bee = new("bee");

                private string Key => "shop_sale";

                void Run(int count, bool wide) { {{call}}; }
            }
            """;
        var asks = new SourceScan([("Sample.cs", source)], Constants).Asks();

        string[] problems = [.. ReferenceCheck.Problems(asks, Shipped)];
        Assert.Equal(fault is null ? [] : [$"Sample.cs:8: {fault}"], problems);
    }

    [Fact]
    public void FollowsANameThroughTheClassesOwnCallsOfAMethod()
    {
        string source = """
            class Sample
            {
                private readonly RigPlayer _bee = new("bee");

                void Appear() => Animate("appear");
                void Sting() => Animate("sting");
                void Animate(string name) => _bee.Play(name);
            }
            """;
        var asks = new SourceScan([("Sample.cs", source)], Constants).Asks();

        Assert.Equal(
            ["Sample.cs:7: there is no animation in the rig bee named sting."], ReferenceCheck.Problems(asks, Shipped));
    }
}
