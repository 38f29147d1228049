/*
 * Gives PropGuideDialog its analytics label, picture and hint text, and logs a step on closing.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Play.Guides;

/// <summary>Introduces the shuffle and the hint.</summary>
[DialogTemplate(Const.Dialog.INITIAL_PROP_GUIDE)]
public sealed class InitialPropGuideDialog()
    : PropGuideDialog(Const.Analytics.Guide.VALUE_HINT, "play/hint", Const.TextKey.DLG_INITIAL_PROP_GUIDE_HINT)
{
    private const int ClosedStep = 9;

    public override void Close()
    {
        // Passed keeps no record, so a second call to Close logs the step again.
        GuideLog.Passed(ClosedStep);
        base.Close();
    }
}
