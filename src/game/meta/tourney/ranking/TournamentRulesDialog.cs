/*
 * Lays out the rules dialog as a column of four picture-and-text tiles above a button that closes
 * it.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Meta.Tourney.Ranking;

/// <summary>Explains how a tourney is played and won.</summary>
[DialogTemplate(Const.Dialog.TOURNAMENT_RULES)]
public sealed class TournamentRulesDialog : BaseDialog, ITemplate
{
    public Node Build()
    {
        // A tap outside the panel closes the dialog too, besides the frame's own Close and the
        // button.
        closeByClickBlank = true;
        return DialogFrame.Root(this, DialogFrame.Panel(640, 0, "dlg_tourney_rules_title", Close,
            DialogFrame.Column(16),
            Rule("meta/calendar", "dlg_tourney_rules_days"),
            Rule("play/olive_branch", "dlg_tourney_rules_points"),
            Rule("meta/bible", "dlg_tourney_rules_words"),
            Rule("meta/trophy", "dlg_tourney_rules_rewards"),
            Buttons.Primary("GotIt", "dlg_got_it", Close)));
    }

    /// <summary>
    /// The picture, 96 wide and centred at 66, ends at 114, so the text's inset of 130 keeps clear
    /// of it.
    /// </summary>
    private static Node Rule(string picture, string key) => new("Rule", Place.Center(568, 136))
    {
        new Image(Surfaces.Tile),
        Icons.Painted(picture).At("Picture", Place.Left(66, 0, 96, 96)),
        Labels.Of(TextStyles.Body.Sized(26).Left(), key).At("Text", Place.Inset(130, 8, 18, 8)),
    };
}
