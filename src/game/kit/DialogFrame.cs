namespace Versewheel.Kit;

/// <summary>The parts every dialog is built from.</summary>
public static class DialogFrame
{
    /// <summary>The name by which a dialog finds the node that pops in.</summary>
    public const string ContentName = "ContentPanel";

    /// <summary>The room that a panel's title ribbon takes at its top.</summary>
    public const float TitleRoom = 72;

    private const float RibbonHeight = 96;

    public static TextStyle RibbonText { get; } = TextStyles.Title.Sized(38).OneLine().Light();

    /// <summary>
    /// A dialog's root: the dimming that stops the pointer, on the dialog layer, carrying the dialog itself.
    /// </summary>
    public static Node Root(Component dialog, params StageObject[] parts) =>
        Root(dialog, new DrawOrder("Dialog"), parts);

    /// <summary>The same on another layer or order, as a guide needs that lifts things above its dimming.</summary>
    public static Node Root(Component dialog, DrawOrder order, params StageObject[] parts) => new(dialog.GetType().Name)
    {
        order,
        new HitTester(),
        new Image(Palette.Night.WithAlpha(0.75f)) { IsHitTarget = true },
        dialog,
        parts,
    };

    /// <summary>A content node with no panel, for a dialog that floats on the dimming.</summary>
    public static Node Content(params StageObject[] parts) => new(ContentName) { parts };

    /// <summary>A centred cream content panel, with a title ribbon and a close button when they are given.</summary>
    public static Node Panel(float width, float height, string? titleKey, Action? onClose, params StageObject[] parts)
    {
        var panel = new Node(ContentName, Place.Center(0, -10, width, height))
        {
            new Image(Surfaces.Panel) { IsHitTarget = true },
            parts,
        };
        if (titleKey is not null)
        {
            panel.Add(Ribbon(Labels.Of(RibbonText, titleKey))
                .At(Place.Top(0, -2, Math.Min(460, width - 140), RibbonHeight))
                .With(new IgnoreLayout()));
        }
        if (onClose is not null)
            panel.Add(Buttons.Close(onClose).At(Place.TopRight(-20, -18, 76, 76)).With(new IgnoreLayout()));
        return panel;
    }

    /// <summary>
    /// Among a panel's parts, stacks the others under the ribbon and makes the panel as tall as they are.
    /// </summary>
    public static StackLayout Column(float spacing) =>
        new(Axis.Vertical, spacing) { Padding = new Edges(0, TitleRoom + 8, 0, 44), FitsContent = true };

    /// <summary>A ribbon around a label, for a title that code fills in. It is always 96 high.</summary>
    public static Node Ribbon(Label title, Color? color = null) => new("Ribbon", Place.Top(0, -2, 460, RibbonHeight))
    {
        new Image(Art.Get("ui/ribbon"), (color ?? Palette.Violet).Lighter(0.08f)),
        title.At("Title", Place.CenterRow(10, 60, margin: 56)),
    };

    /// <summary>The small gold ornament between two passages.</summary>
    public static Image Divider(float y) => Icons.Painted("ui/divider").At("Divider", Place.Center(0, y, 304, 28));
}
