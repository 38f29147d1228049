/*
 * Builds the editor dialog: a name field with a line for length hints, a scrolling grid of avatars
 * and the Confirm button. The cells are created blank here; OnCreated numbers them and gives them
 * their pictures and tap handler. Confirm and the frame's close button lead to different handlers,
 * since one of them checks the name.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Meta.Profiles;

[DialogTemplate(Const.Dialog.PROFILE_EDITOR)]
public sealed partial class ProfileEditorDialog : ITemplate
{
    /// <summary>
    /// Cells are numbered from 0, so 18 of them ask for the avatars 00 to 17. A larger count needs
    /// pictures with the names that follow.
    /// </summary>
    private const int AvatarCount = 18;

    private readonly ScrollView _grid = new(Axis.Vertical);
    private readonly Label _limitText = new(TextStyles.Caption.In(Palette.Crimson));
    /// <summary>
    /// Set by NameField() while Build runs, and needed by OnCreated.
    /// </summary>
    private TextField _nameField = null!;

    public Node Build() => DialogFrame.Root(this, DialogFrame.Panel(620, 900, "dlg_profile_editor_title", OnCloseClick,
        Heading("dlg_profile_editor_name", -98),
        NameField().At("NameField", Place.TopRow(-162, 80, margin: 36)),
        _limitText.At("Limit", Place.TopRow(-222, 34, margin: 36)).Hidden(),
        Heading("dlg_profile_editor_avatar", -260),
        new Node("Avatars", Place.Inset(36, 286, 36, 156))
        {
            new Image(Surfaces.Well),
            _grid.At("Grid", Place.Inset(4)).Holding(
            [
                new GridLayout(Columns, new Vector2(116), new Vector2(12))
                {
                    Padding = new Edges(14, 14, 26, 14),
                    FitsContent = true,
                },
                .. Enumerable.Range(0, AvatarCount).Select(index => new AvatarItem().Build($"Avatar{index}")),
            ]),
            Bars.Scrollbar(_grid).At("Scrollbar", Place.Right(-14, 0, 24, 420)),
        },
        Buttons.Primary("Confirm", "dlg_profile_editor_confirm", OnConfirmClick).At(Place.Bottom(0, 82, 340, 96))));

    private static Label Heading(string key, float y) =>
        Labels.Of(TextStyles.Reference.Left(), key).At("Heading", Place.TopRow(y, 40, margin: 44));

    /// <summary>
    /// The caret is made first because the label holds it as a child and the TextField needs both.
    /// </summary>
    private TextField NameField()
    {
        var caret = new Image(Palette.Violet).At("Caret", Place.Center(3, 42)).Node;
        var text = new Label(TextStyles.Heading.Left().OneLine()).At("Text", Place.Inset(24, 0, 72, 0)).With(caret);
        return _nameField = new TextField(text, caret).With(
            new Image(Surfaces.Tile with { Border = Palette.Violet.Lighter(0.3f), BorderWidth = 3 })
            {
                // Makes the whole tile take taps, not just the letters on it.
                IsHitTarget = true,
            },
            text,
            Icons.Line("edit", Palette.InkSoft).At("Icon", Place.Right(-40, 0, 38, 38)));
    }
}
